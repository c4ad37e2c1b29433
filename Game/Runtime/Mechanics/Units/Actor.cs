using System;
using System.Globalization;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A stack of one to three bugs of one kind on one cell, facing one direction.</summary>
    public abstract class Actor : Piece
    {
        public readonly BugCode MainBugCode;
        private Cell cell = null!;
        private Direction direction;
        private int bugCount = 1;

        protected Actor(BugCode mainBugCode, Direction direction)
        {
            MainBugCode = mainBugCode;
            this.direction = direction;
        }

        /// <summary>The cell the actor was last linked to; unset while it waits inside an egg.</summary>
        public Cell Cell => cell;

        public bool HasCell => cell is not null;

        public int X => cell.x;

        public int Z => cell.z;

        public GridPosition Position() => cell.Position;

        public Direction GetDirection() => direction;

        public int BugCount => bugCount;

        public void LinkCell(Cell newCell)
        {
            cell?.UnlinkActor(this);
            cell = newCell;
            newCell.LinkActor(this);
        }

        /// <summary>The cell forgets the actor; the actor remembers the cell.</summary>
        public void UnlinkCell() => cell?.UnlinkActor(this);

        public bool IsOnPlatformWithHeight(PlatformHeight height) => cell is not null && cell.HasPlatform && cell.GetPlatformHeight() == height;

        public void SetDirection(Direction newDirection, bool includePhysical) => direction = newDirection;

        public void ModifyBugCount(int delta, bool includePhysical)
        {
            int capacity = MainBugCode.CapacityOnPlatform();
            int newCount = bugCount + delta;
            if (newCount < 0 || newCount > capacity)
            {
                throw new InvalidOperationException(string.Format(
                    CultureInfo.InvariantCulture,
                    "Invalid {0}: {1}, expected it be in the 0-{2} range",
                    "bugCount",
                    newCount,
                    capacity));
            }

            bugCount = newCount;
        }

        public override string ToString() =>
            GetType().Name + " " + MainBugCode + " x" + bugCount.ToString(CultureInfo.InvariantCulture) + " " + direction + (cell is null ? string.Empty : " at " + cell);
    }
}
