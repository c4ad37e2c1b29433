/*
 * Keeps up to four scene objects, one per board direction, and maps between directions and slots
 * both ways. Reads and writes test the direction with Is against north, west, east and south in
 * turn, while the reverse lookup compares object references in the same order. A direction that
 * matches none of the four reads as null but makes a write throw.
 */
using System;
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Data.Spatial
{
    /// <summary>One scene object per board direction; each slot may be empty.</summary>
    [Serializable]
    public class Neighbors
    {
        public SceneObject? north;
        public SceneObject? west;
        public SceneObject? east;
        public SceneObject? south;

        /// <summary>
        /// Null can mean two things here: the slot is empty, or the direction is none of the four.
        /// </summary>
        public SceneObject? GetForDirectionOrNull(Direction direction)
        {
            if (direction.Is(Direction.North))
            {
                return north;
            }

            if (direction.Is(Direction.West))
            {
                return west;
            }

            if (direction.Is(Direction.East))
            {
                return east;
            }

            return direction.Is(Direction.South) ? south : null;
        }

        /// <summary>
        /// Passing null empties the slot. Other slots are left alone, so an object set for two
        /// directions stays in both.
        /// </summary>
        public void SetForDirection(Direction direction, SceneObject? value)
        {
            if (direction.Is(Direction.North))
            {
                north = value;
            }
            else if (direction.Is(Direction.West))
            {
                west = value;
            }
            else if (direction.Is(Direction.East))
            {
                east = value;
            }
            else if (direction.Is(Direction.South))
            {
                south = value;
            }
            else
            {
                // Reached before any slot has been written, so a rejected direction leaves all
                // four as they were.
                throw new UnrecognizedValueException(string.Format(
                    CultureInfo.InvariantCulture, "Invalid {0} supplied: {1}, {2}", nameof(Direction), direction.x, direction.z));
            }
        }

        /// <summary>The direction of the first slot (north, west, east, south) holding this object; empty for a missing or destroyed one.</summary>
        public Direction? GetDirectionOfOrNull(SceneObject? value)
        {
            // Without this check a null value would match the first empty slot: with north unset,
            // the lookup would answer North.
            if (!EngineObject.Alive(value))
            {
                return null;
            }

            if (ReferenceEquals(north, value))
            {
                return Direction.North;
            }

            if (ReferenceEquals(west, value))
            {
                return Direction.West;
            }

            if (ReferenceEquals(east, value))
            {
                return Direction.East;
            }

            return ReferenceEquals(south, value) ? Direction.South : null;
        }
    }
}
