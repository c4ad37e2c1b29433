/*
 * Ties a wall's logical state, which lives on its edge, to an optional visual. State and animation
 * are changed by separate calls: SetDemolishedState touches only the edge, and the Start methods
 * touch only the visual. A caller that wants both must make both calls, and without a visual the
 * animation calls do nothing.
 */
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A wall on an edge; squeezing leaves it standing, demolishing moves it aside so undo can bring it back.</summary>
    public sealed class Wall
    {
        public readonly Edge edge;
        private WallPhysical? wallPhysicalOrNull;

        public Wall(Edge edge)
        {
            this.edge = edge;
        }

        public WallPhysical? GetPhysical() => wallPhysicalOrNull;

        /// <summary>The wall's visual under its edge's visual, which already stands and faces along the edge.</summary>
        public void AddPhysical(Transform parent, Theme theme, Cfg cfg)
        {
            var template = cfg.UnitMapper.GetGameWallTemplate() ?? throw new BadConfigException("The unit mapper has no game template for the wall");
            var instance = ObjectTemplates.InstantiateLocal(template, parent);
            wallPhysicalOrNull = instance.GetComponent<WallPhysical>()
                ?? throw new BadConfigException("Missing " + nameof(WallPhysical) + " component on " + template.name);
            theme.ApplyRecursively(instance);
        }

        public void SetDemolishedState() => edge.SetWallDemolishedState();

        /// <summary>
        /// The edge is restored in either case. With includePhysical false the visual stays as the
        /// demolish animation left it, which suits a caller that changes only the logical board.
        /// </summary>
        public void RestoreDemolishedState(bool includePhysical)
        {
            edge.RestoreWallDemolishedState();
            if (includePhysical)
            {
                wallPhysicalOrNull?.demolishAnimation.ResetAndPause();
            }
        }

        /// <summary>
        /// Leaves the edge alone, so a squeezed wall still counts as standing.
        /// </summary>
        public void StartSqueezeAnimation() => wallPhysicalOrNull?.squeezeAnimation.Restart(false);

        public void StartDemolishAnimation() => wallPhysicalOrNull?.demolishAnimation.Restart(false);
    }
}
