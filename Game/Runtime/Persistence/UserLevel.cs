/*
 * Holds a player's level code with its serial number, play state and tick stamps, and writes
 * changes through Progress. New starts with serial number 0; DoSave adds such a level to the
 * progress record first, and merely persists once the number is positive. The Save methods change
 * the fields before persisting, whereas NotifyPlayed and EnsureStateAtLeast change memory only, so
 * their caller must persist. The state rises during play and falls back to New in Save.
 */
using System.Globalization;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Temporal;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Game.Runtime.Persistence
{
    /// <summary>A level made by the player or received through a link, stored in the progress record under these field names.</summary>
    public sealed class UserLevel : Level, Stringifiable, Duplicable<UserLevel>
    {
        [SerializeField]
        private int serialNo;

        [SerializeField]
        private UserLevelOrigin origin;

        [SerializeField]
        private UserLevelState state;

        [SerializeField]
        private long created;

        [SerializeField]
        private long updated;

        [SerializeField]
        private long played;

        [SerializeField]
        private string levelString = string.Empty;

        public UserLevel()
        {
        }

        public UserLevel(int serialNo, UserLevelOrigin origin, UserLevelState state, long created, long updated, long played, string levelString)
        {
            this.serialNo = serialNo;
            this.origin = origin;
            this.state = state;
            this.created = created;
            this.updated = updated;
            this.played = played;
            this.levelString = levelString;
        }

        public int SerialNo => serialNo;

        public UserLevelOrigin Origin => origin;

        public UserLevelState State => state;

        public long Created => created;

        public long Updated => updated;

        /// <summary>UTC ticks of the last start of play; 0 when never played since the last save.</summary>
        public long Played => played;

        public string LevelString => levelString;

        /// <summary>An unsaved level (serial number 0), never played.</summary>
        public static UserLevel New(UserLevelOrigin origin, string levelString)
        {
            // One clock reading serves both stamps, so created equals updated in a fresh level.
            long now = UtcTimes.NowTicks();
            return new UserLevel(0, origin, UserLevelState.New, now, now, 0, levelString);
        }

        /// <summary>
        /// Carries over origin and code alone: the result has serial number 0, state New and fresh
        /// stamps, so saving it adds a separate level.
        /// </summary>
        public UserLevel Duplicate() => New(origin, levelString);

        /// <summary>
        /// Keeps the serial number too, so saving a copy of a saved level persists without adding
        /// the copy to the record. DifferentFrom tells whether the two have since diverged.
        /// </summary>
        public UserLevel Copy() => new(serialNo, origin, state, created, updated, played, levelString);

        public bool DifferentFrom(UserLevel other) =>
            serialNo != other.serialNo || origin != other.origin || state != other.state || created != other.created
            || updated != other.updated || played != other.played || levelString != other.levelString;

        public LevelType GetLevelType() => LevelType.UserLevel;

        public string? GetIdOrNull() => null;

        public bool HasLevelString() => !string.IsNullOrWhiteSpace(levelString);

        public string GetLevelString() => levelString;

        public bool ShouldEmbedThemeInLevel() => true;

        public Theme? GetThemeOverrideOrNull() => null;

        public int DetermineTutorialPointerCount(LevelDef levelDef, PointersCfg pointersCfg) => 0;

        public bool IsSaved() => serialNo > 0;

        /// <summary>Stores a changed code; the level counts as new again.</summary>
        public void Save(string levelString, Progress progress)
        {
            // State and played are reset together, because earlier play and completion belonged to
            // the old code.
            state = UserLevelState.New;
            updated = UtcTimes.NowTicks();
            played = 0;
            this.levelString = levelString;
            DoSave(progress);
        }

        /// <summary>
        /// Leaves state and played alone, so a Completed level stays Completed with the new code.
        /// </summary>
        public void SaveWithoutChangingLevelState(string levelString, Progress progress)
        {
            updated = UtcTimes.NowTicks();
            this.levelString = levelString;
            DoSave(progress);
        }

        public void SaveAsIs(Progress progress) => DoSave(progress);

        public void DoSave(Progress progress)
        {
            if (serialNo <= 0)
            {
                SaveNewLevel(progress);
            }
            else
            {
                progress.Persist();
            }
        }

        public void SaveNewLevel(Progress progress)
        {
            // Adding must precede persisting, or the written record would lack this level. DoSave
            // comes here again as long as the serial number is not positive.
            progress.AddUserLevel(this);
            progress.Persist();
        }

        public void OverwriteLevel(Progress progress) => progress.Persist();

        /// <summary>A new level becomes played; the caller persists.</summary>
        public void NotifyPlayed()
        {
            // Raises New to Played but leaves Completed as it is; the played stamp is renewed
            // either way.
            EnsureStateAtLeast(UserLevelState.Played);
            played = UtcTimes.NowTicks();
        }

        public bool IsCompleted() => state == UserLevelState.Completed;

        /// <summary>
        /// Returns true only when the state rose, which tells the caller there is something to
        /// persist. From New, a minimum of Played gives true; from Completed it gives false and
        /// changes nothing.
        /// </summary>
        public bool EnsureStateAtLeast(UserLevelState minimum)
        {
            // Compares the enum's numbers, so the order New 0, Played 1, Completed 2 must hold.
            if (state >= minimum)
            {
                return false;
            }

            state = minimum;
            return true;
        }

        public void SetSerialNo(int n) => serialNo = n;

        public string Stringify() =>
            string.Format(CultureInfo.InvariantCulture, "serialNo={0}, ", serialNo)
            + string.Format(CultureInfo.InvariantCulture, "origin={0}, ", origin)
            + string.Format(CultureInfo.InvariantCulture, "state={0}, ", state)
            + string.Format(CultureInfo.InvariantCulture, "created={0}, ", created)
            + string.Format(CultureInfo.InvariantCulture, "updated={0}, ", updated)
            + string.Format(CultureInfo.InvariantCulture, "played={0}, ", played)
            + "levelString=" + levelString;
    }
}
