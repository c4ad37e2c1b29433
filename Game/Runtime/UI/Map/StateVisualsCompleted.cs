/*
 * Swaps the stone of a completed level's marker between two templates. Animate puts in the
 * animated stone and Finish the static one; both go through ReplaceStone, which destroys the stone
 * held in levelStone before spawning the next. The inherited Initialize has to run first for new
 * stones to be themed, since it stores the theme they are given.
 */
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.UI.Map
{
    /// <summary>
    /// A completed level: its stone rises with an animated version in the visit the level was first completed, and
    /// stands as a static stone from the next visit on.
    /// </summary>
    public sealed class StateVisualsCompleted : StateVisuals
    {
        public Engine.Template animationTemplate = null!;
        public Engine.Template staticTemplate = null!;
        public LevelStone? levelStone;
        public bool finished;

        public override bool RepresentsState(MapLevelState state) => state == MapLevelState.Completed;

        public override void Animate() => ReplaceStone(animationTemplate ?? throw Missing(nameof(animationTemplate)));

        public override void Finish()
        {
            if (finished)
            {
                return;
            }

            ReplaceStone(staticTemplate ?? throw Missing(nameof(staticTemplate)));
            // Set only once the swap has succeeded: a missing static template throws before this,
            // so a later Finish tries again. From then on, further calls leave the standing stone
            // alone.
            finished = true;
        }

        private void ReplaceStone(Engine.Template template)
        {
            if (Alive(levelStone))
            {
                Destroy(levelStone!.sceneObject);
            }

            var stone = ObjectTemplates.InstantiateLocal(template, transform);
            levelStone = stone.GetComponent<LevelStone>() ?? stone.GetComponentInChildren<LevelStone>(true);
            if (Alive(levelStone) && theme is not null)
            {
                levelStone!.Customize(theme);
            }
        }

        private BadConfigException Missing(string field) => new("The completed level's visuals have no " + field + " on " + sceneObject.name);
    }
}
