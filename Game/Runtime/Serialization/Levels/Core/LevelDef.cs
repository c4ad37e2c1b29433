using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Text;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Versions;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Serialization.Levels.Core
{
    /// <summary>One level: its code version, difficulty, theme index, the 77 cells in position order and the stored solution.</summary>
    public sealed class LevelDef
    {
        public static readonly IReadOnlyDictionary<byte, LevelSerializer> SerializersByVersion = new Dictionary<byte, LevelSerializer>
        {
            [1] = new V1Serializer(),
            [2] = new V2Serializer(),
        };

        /// <summary>The highest version of <see cref="SerializersByVersion"/> (a test holds them together).</summary>
        /// <remarks>Named rather than computed: the level tool reads it at every start, where loading the generic code
        /// of a query over the table costs more than the rest of a small command.</remarks>
        public static readonly byte LatestKnownVersion = V2Serializer.VersionNumber;

        public byte version;

        /// <summary>0..5 for a valid level; stored in 3 bits.</summary>
        public int difficulty;

        /// <summary>Index into the configured themes; stored in 6 bits.</summary>
        public int themeIndex;

        public CellDefinition[] cells;
        public MoveDef[] solution;

        public LevelDef(byte version, int difficulty, int themeIndex, CellDefinition[] cells, MoveDef[] solution)
        {
            this.version = version;
            this.difficulty = difficulty;
            this.themeIndex = themeIndex;
            this.cells = cells;
            this.solution = solution;
        }

        public byte Version => version;

        public static LevelDef V1(CellDefinition[] cells, MoveDef[] solution) => new(1, 0, 0, cells, solution);

        public static LevelDef Latest(int difficulty, int themeIndex, CellDefinition[] cells, MoveDef[] solution) =>
            new(LatestKnownVersion, difficulty, themeIndex, cells, solution);

        public static byte GetLatestKnownVersion() => LatestKnownVersion;

        public static LevelSerializer? GetSerializerOrNull(byte version) =>
            SerializersByVersion.TryGetValue(version, out var serializer) ? serializer : null;

        public static LevelSerializer ExpectSerializer(byte version) =>
            GetSerializerOrNull(version)
            ?? throw new BadCodeException(string.Format(CultureInfo.InvariantCulture, "Missing expected {0} for version {1}", nameof(LevelSerializer), version));

        /// <summary>Older codes carry no difficulty or theme: they become 0.</summary>
        public void UpgradeToLatestVersion()
        {
            if (version < 2)
            {
                difficulty = 0;
                themeIndex = 0;
            }

            version = LatestKnownVersion;
        }

        public bool HasPlatformsOfAnyType() => cells.Any(c => c.Active);

        public bool HasPlatformsWhereBugsAndEggsCanStart() => cells.Any(c => c.platform.AllowsBugsAndEggsToStart());

        public bool HasMovableBugs() => cells.Any(c => c.bug.Present && c.bug.Get != BugCode.Scorpion && !c.egg);

        public int CountStars() => cells.Where(c => c.item.Present).Sum(c => c.item.Get.StarCount());

        public int CountControlledBugsAndEggs() => cells.Count(c => c.bug.Present && c.bug.Get != BugCode.Scorpion);

        public void ChangeSolution(MoveDef[] moves) => solution = (MoveDef[])moves.Clone();

        public List<CellDefinition> GetPlatformCells() => cells.Where(c => c.Active).ToList();

        public ExplainedFeatures ExtractExplainedFeatures() =>
            new(SortedCodes.Distinct(cells.Where(c => c.bug.Present).Select(c => (int)c.bug.Get)));

        public LevelFeatures ExtractLevelFeatures(Theme? themeOverrideOrNull, ThemesCfg themesCfg)
        {
            int theme = themeOverrideOrNull is null ? themeIndex : themesCfg.GetIndex(themeOverrideOrNull);
            return new LevelFeatures(
                SortedCodes.Distinct(cells.Select(c => (int)c.platform)),
                cells.Any(c => c.AnyWalls) ? new List<int> { 0 } : new List<int>(),
                SortedCodes.Distinct(cells.Where(c => c.item.Present).Select(c => (int)c.item.Get)),
                SortedCodes.Distinct(cells.Where(c => c.bug.Present).Select(c => (int)c.bug.Get)),
                SortedCodes.Distinct(cells.Where(c => c.bug.Present && c.egg).Select(c => (int)c.bug.Get)),
                new List<int> { theme });
        }

        /// <remarks>Plain loops: this is all the level tool's "describe" does, and it starts in a fresh process each time.</remarks>
        public override string ToString()
        {
            var active = new StringBuilder();
            foreach (var cell in cells)
            {
                if (cell.Active)
                {
                    active.Append(cell).Append('\n');
                }
            }

            var text = new StringBuilder("cells:\n");
            text.Append(active.ToString().TrimEnd());
            text.Append("\nsolution:\n");
            if (solution.Length == 0)
            {
                text.Append(XEnumerable.EmptyText);
            }

            for (int i = 0; i < solution.Length; i++)
            {
                text.Append(i == 0 ? string.Empty : "\n").Append(solution[i].ToString());
            }

            return text.ToString();
        }
    }
}
