using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Content.Scenes;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.UI.Game;

namespace Pellgrove.Game.Desktop.Showcases
{
    /// <summary>
    /// The game scene on the effects level, played on a timetable: the spider slips through its wall, the rhinoceros
    /// beetle breaks its wall, that move is taken back and played again, then the trampoline, the ants' merge and the
    /// grasshopper's jump over the scorpion to the last star. Each step is logged with its frame, so a screenshot can be
    /// aimed at it.
    /// </summary>
    public static class EffectsShowcase
    {
        public const string Name = "effects";

        /// <summary>Seconds between the steps, once the previous one has played out.</summary>
        public const float Spacing = 1.1f;

        /// <summary>The same draws every run, so a frame number always names the same moment.</summary>
        public const int Seed = 16;

        public static void Build()
        {
            Rng.InitState(Seed);
            var options = LevelSceneOptions.TryCreate(DemoLevels.Effects.name, false, out _)!;
            LevelDevScene.Build(options);
            var timetable = new SceneObject("Effects Timetable").AddComponent<Timetable>();
            var solution = options.Parameters.LevelDef.solution;
            timetable.steps = new List<MoveDef?> { solution[0], solution[1], null, solution[1] };
            for (int i = 2; i < solution.Length; i++)
            {
                timetable.steps.Add(solution[i]);
            }
        }

        /// <summary>Plays the steps in turn, a move or (an empty step) an undo, each once the board is still.</summary>
        public sealed class Timetable : Component
        {
            public List<MoveDef?> steps = new();

            private GameContextCache c;
            private float waited;
            private int next;

            protected override void Update()
            {
                if (next >= steps.Count || !c.Get.LevelReplaceable.Present())
                {
                    return;
                }

                var manager = c.Get.LevelReplaceable.Get<LevelManager>()!;
                if (!manager.LevelReady || manager.levelMovement.CurrentTurnState != LevelMovement.TurnState.Idle)
                {
                    waited = 0f;
                    return;
                }

                waited += Time.deltaTime;
                if (waited < Spacing)
                {
                    return;
                }

                waited = 0f;
                var step = steps[next++];
                string frame = Time.frameCount.ToString(CultureInfo.InvariantCulture);
                if (step is { } move)
                {
                    Log.Info("Effects showcase: move " + move.x + "," + move.z + "," + move.direction + " at frame " + frame);
                    manager.Move(manager.GetGrid().GetCell(move.x, move.z).GetActor()!, move.direction);
                }
                else
                {
                    Log.Info("Effects showcase: undo at frame " + frame);
                    manager.Undo();
                }
            }
        }
    }
}
