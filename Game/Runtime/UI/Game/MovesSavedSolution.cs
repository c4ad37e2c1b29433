/*
 * Shows the length of the level's stored solution when the level is in Edit mode and
 * LevelStatuses.IsComplete accepts it, and hides the note otherwise.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.LevelEditing.Validation;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Texts.Components;

namespace Pellgrove.Game.Runtime.UI.Game
{
    /// <summary>During a test play from the editor, how many moves the level's verified solution takes.</summary>
    public sealed class MovesSavedSolution : Component
    {
        public LocalizedTemplateText templateText = null!;

        private GameContextCache c;

        public void Initialize(GameParameters gp)
        {
            bool shown = gp.GameMode == GameMode.Edit && LevelStatuses.IsComplete(gp.LevelDef, c.Get.Cfg);
            var text = Alive(templateText) ? templateText : throw new BadConfigException("The saved solution's note has no text on " + sceneObject.Hierarchy());
            // Set in both directions on every Initialize, so a note left visible by an earlier
            // level is hidden again; the text is filled in only when shown.
            text.sceneObject.SetActive(shown);
            if (shown)
            {
                text.Populate(gp.LevelDef.solution.Length);
            }
        }
    }
}
