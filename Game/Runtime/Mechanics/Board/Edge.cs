/*
 * Holds the border between two neighbouring cells as one object, so a wall added, demolished or
 * restored from one side is the same for the other. The wall moves between two slots, standing and
 * demolished. The visual is optional: the wall state changes without it, and height requests made
 * before it exists are dropped.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Board
{
    /// <summary>The side shared by two cells; it may carry a wall.</summary>
    public sealed class Edge
    {
        public readonly float x;
        public readonly float z;
        public readonly Direction direction;
        private Wall? wall;
        private Wall? demolishedWall;
        private EdgePhysical? physicalOrNull;

        public Edge(float x, float z, Direction direction)
        {
            this.x = x;
            this.z = z;
            this.direction = direction;
        }

        public bool HasWall => wall is not null;

        /// <summary>
        /// Check HasWall first: the exclamation mark only quiets the compiler, and a bare edge
        /// gives null here.
        /// </summary>
        public Wall GetWall() => wall!;

        public Wall? DemolishedWall => demolishedWall;

        public EdgePhysical? GetPhysical() => physicalOrNull;

        /// <summary>The edge's visual, turned along its direction; a wall on it hangs under it, standing or demolished.</summary>
        public void AddPhysical(Transform parent, Template edgeTemplate, Theme theme, Cfg cfg)
        {
            var instance = ObjectTemplates.InstantiateLocal(edgeTemplate, parent, new Vector3(x, 0f, z), direction.ToRotation());
            physicalOrNull = instance.GetComponent<EdgePhysical>()
                ?? throw new BadConfigException("Missing " + nameof(EdgePhysical) + " component on " + edgeTemplate.name);
            wall?.AddPhysical(physicalOrNull.transform, theme, cfg);
        }

        public void ConsiderElevatingTo(float height) => physicalOrNull?.ConsiderElevatingTo(height);

        public void EnsureWallAdded()
        {
            // An existing wall is kept, so a side that both of its cells declare still gets a
            // single wall.
            wall ??= new Wall(this);
        }

        public void SetWallDemolishedState()
        {
            // Call this only while a wall stands; with none, null would overwrite the wall kept
            // for restoring.
            demolishedWall = wall;
            wall = null;
        }

        public void RestoreWallDemolishedState()
        {
            // Puts the same Wall object back, and must follow a demolition, since otherwise a
            // standing wall would be replaced by null.
            wall = demolishedWall;
            demolishedWall = null;
        }
    }
}
