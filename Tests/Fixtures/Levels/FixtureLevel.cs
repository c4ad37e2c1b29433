using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pellgrove.Game.Content.Levels;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;

namespace Pellgrove.Tests.Fixtures.Levels
{
    /// <summary>A hand-written level from a ".level" file, in the board notation of <see cref="LevelText"/>.</summary>
    internal sealed class FixtureLevel
    {
        private FixtureLevel(string name, LevelDef level)
        {
            Name = name;
            Level = level;
        }

        public string Name { get; }

        /// <summary>The level with its hand-written solution.</summary>
        public LevelDef Level { get; }

        public string Code => LevelCodec.EncodeLevel(Level);

        /// <summary>The fixture folder, found from the test's output folder upwards.</summary>
        public static string Folder
        {
            get
            {
                for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory is not null; directory = directory.Parent)
                {
                    string candidate = Path.Combine(directory.FullName, "Tests", "Fixtures", "Levels");
                    if (Directory.Exists(candidate))
                    {
                        return candidate;
                    }
                }

                throw new DirectoryNotFoundException("The level fixtures were not found above " + AppContext.BaseDirectory);
            }
        }

        public static IReadOnlyList<FixtureLevel> All() =>
            Directory.GetFiles(Folder, "*.level").OrderBy(f => f, StringComparer.Ordinal).Select(Load).ToList();

        public static FixtureLevel Named(string name) => Load(Path.Combine(Folder, name + ".level"));

        /// <summary>A level too large to solve, kept apart from the fixtures that every test solves.</summary>
        public static FixtureLevel Large(string name) => Load(Path.Combine(Folder, "Large", name + ".level"));

        public static FixtureLevel Load(string path) => Parse(Path.GetFileNameWithoutExtension(path), File.ReadAllText(path));

        public static FixtureLevel Parse(string name, string text) => new(name, LevelText.Parse(text, name));
    }
}
