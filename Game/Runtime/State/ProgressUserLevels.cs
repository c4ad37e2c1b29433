/*
 * Holds user levels in a list and finds them in two ways: by level string, compared ordinally, or
 * by the serial number that AddLevel gives them. Both lookups scan from the front, so the first
 * match wins. GetLevel and DeleteLevel throw when nothing matches, while ContainsLevel answers
 * false. Copy and DifferentFrom go through the list level by level and leave the details to each
 * level's own methods.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using Pellgrove.Game.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Runtime.State
{
    /// <summary>Own or received levels, in the order they were added.</summary>
    public sealed class ProgressUserLevels
    {
        public List<UserLevel> levels = new();

        public ProgressUserLevels()
        {
        }

        /// <summary>
        /// Takes over the given list without copying it, so the caller shares it from then on; Copy
        /// passes in a fresh one.
        /// </summary>
        public ProgressUserLevels(List<UserLevel> levels) => this.levels = levels;

        public static ProgressUserLevels Initial() => new();

        public bool ContainsLevel(string levelString) => IndexOf(levelString) >= 0;

        public UserLevel GetLevel(string levelString)
        {
            int index = IndexOf(levelString);
            return index >= 0 ? levels[index] : throw new ArgumentException("Couldn't find level with levelString=" + levelString);
        }

        public int NextSerialNo()
        {
            // Starting at 0 gives the first level number 1. Serials 1, 2 and 5 give 6: gaps are
            // not refilled, but deleting the level with the largest number frees that number
            // again.
            int largest = 0;
            foreach (var level in levels)
            {
                largest = Math.Max(largest, level.SerialNo);
            }

            return largest + 1;
        }

        public void AddLevel(UserLevel level)
        {
            // Overwrites any number the level had before. It is worked out while the level is
            // still outside the list, so its old number does not count towards the largest.
            level.SetSerialNo(NextSerialNo());
            levels.Add(level);
        }

        public int GetLevelIndexBySerialNo(int serialNo)
        {
            for (int i = 0; i < levels.Count; i++)
            {
                if (levels[i].SerialNo == serialNo)
                {
                    return i;
                }
            }

            throw new BadCodeException(string.Format(CultureInfo.InvariantCulture, "Couldn't find level with {0}={1}", "serialNo", serialNo));
        }

        /// <summary>
        /// Later levels move down one index but keep their serial numbers, so an index found
        /// earlier may no longer fit.
        /// </summary>
        public void DeleteLevel(int serialNo) => levels.RemoveAt(GetLevelIndexBySerialNo(serialNo));

        public ProgressUserLevels Copy()
        {
            var copy = new List<UserLevel>(levels.Count);
            foreach (var level in levels)
            {
                copy.Add(level.Copy());
            }

            return new ProgressUserLevels(copy);
        }

        /// <summary>
        /// Compares position by position, so order counts; the count check first keeps the index
        /// within the other list.
        /// </summary>
        public bool DifferentFrom(ProgressUserLevels other)
        {
            if (levels.Count != other.levels.Count)
            {
                return true;
            }

            for (int i = 0; i < levels.Count; i++)
            {
                if (levels[i].DifferentFrom(other.levels[i]))
                {
                    return true;
                }
            }

            return false;
        }

        private int IndexOf(string levelString)
        {
            for (int i = 0; i < levels.Count; i++)
            {
                if (string.Equals(levels[i].LevelString, levelString, StringComparison.Ordinal))
                {
                    return i;
                }
            }

            return -1;
        }
    }
}
