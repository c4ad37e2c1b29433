using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>
    /// The moves of the level in play: in Play mode those left of the stored solution, in Edit mode those made. The turn
    /// cycle asks it whether a turn ends the level for lack of moves.
    /// </summary>
    public sealed class MoveCounter : Component, MoveLimit
    {
        public LocalizedTemplateText movesLeftText = null!;
        public LocalizedTemplateText movesPerformedText = null!;
        public MoveCounterText counterText = null!;

        private GameContextCache c;
        private GameParameters? gp;
        private int counterValue;

        /// <summary>Moves left in Play mode, moves made in Edit mode.</summary>
        public int CounterValue => counterValue;

        public void Initialize(GameParameters parameters)
        {
            gp = parameters;
            bool play = parameters.GameMode == GameMode.Play;
            counterValue = play ? SolutionLength() : 0;
            Heading(movesLeftText, nameof(movesLeftText)).sceneObject.SetActive(play);
            Heading(movesPerformedText, nameof(movesPerformedText)).sceneObject.SetActive(!play);
            Counter().SetInstantly(counterValue);
            UpdateHeadings();
        }

        public void Refresh(int movesPerformed)
        {
            counterValue = Mode() == GameMode.Play ? SolutionLength() - movesPerformed : movesPerformed;
            Counter().AnimateTo(counterValue);
            UpdateHeadings();
        }

        /// <summary>The heading of the mode takes the count, so that its plural form follows the number.</summary>
        public void UpdateHeadings()
        {
            if (Mode() == GameMode.Play)
            {
                Heading(movesLeftText, nameof(movesLeftText)).Populate(counterValue);
            }
            else
            {
                Heading(movesPerformedText, nameof(movesPerformedText)).Populate(counterValue);
            }
        }

        public bool OutOfMovesInPlayMode() => gp is not null && gp.GameMode == GameMode.Play && counterValue <= 0;

        public bool OutOfMovesInEditMode() =>
            gp is not null && gp.GameMode == GameMode.Edit && counterValue >= c.Get.Cfg.LevelEditor.constraints.MoveLimit;

        private GameMode Mode() => (gp ?? throw new BadCodeException("The move counter has no level; it is initialized at every start")).GameMode;

        private int SolutionLength() => gp!.LevelDef.solution.Length;

        private MoveCounterText Counter() =>
            Alive(counterText) ? counterText : throw new BadConfigException("The move counter has no number on " + sceneObject.Hierarchy());

        private LocalizedTemplateText Heading(LocalizedTemplateText heading, string field) =>
            Alive(heading) ? heading : throw new BadConfigException("The move counter has no " + field + " on " + sceneObject.Hierarchy());
    }
}
