/*
 * Gives progress tests their own folder on disk, a test world, a configuration and a small table
 * of built-in levels. Create makes a progress component wired to that configuration and table,
 * while WriteFile, WriteJson and ReadFile go straight to the encrypted main file, so a test can
 * prepare what the component will load or inspect what it saved. Both routes take their key from
 * the same key table. The path redirect is process state held for the scene's lifetime, so a scene
 * has to be disposed to lift it.
 */
using System;
using System.IO;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Persistence;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.State;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Data.Spatial;

namespace Pellgrove.Game.Runtime.Tests.Support
{
    /// <summary>
    /// A test world with redirected folders, a small configuration and built-in table, in which progress components are
    /// created. Levels: "1" a snail, "2" a ladybug egg and a wall, "3" a mushroom and a trampoline, "b1" an ant.
    /// </summary>
    internal sealed class ProgressScene : IDisposable
    {
        private readonly IDisposable redirect;

        public ProgressScene()
        {
            // The fresh GUID keeps scenes that run at the same time, or folders left by an earlier
            // run, from sharing files.
            Root = Path.Combine(Path.GetTempPath(), "pellgrove-progress-tests-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(Root);
            // The redirect has to come before the persistent data path is read below, or the
            // folder would be created at the path in force before it.
            redirect = Paths.Redirect(Root);
            Directory.CreateDirectory(Paths.persistentDataPath);
            World = new TestWorld();

            var config = new SceneObject("cfg");
            Meadow = new Theme("meadow");
            Dusk = new Theme("dusk");
            Cfg = config.AddComponent<Cfg>();
            Cfg.themes = config.AddComponent<ThemesCfg>();
            Cfg.themes.themes = new[] { Meadow, Dusk };
            Cfg.hints = config.AddComponent<HintsCfg>();
            Cfg.hints.hintsAwardedForBonusLevel = 3;
            Cfg.levelEditor = config.AddComponent<LevelEditorCfg>();
            Cfg.levelEditor.unlockedAfterLevel = 2;
            Cfg.pointers = config.AddComponent<PointersCfg>();
            Cfg.pointers.levels = new[] { new PointerByLevel { levelId = "1", pointerCount = 3 } };

            // Index 0 is left null in both lists so that the index equals the level number: main
            // level "2" is mainLevels[2], and "b1" is bonusLevels[1].
            Table = new DevLevels("TestLevels")
            {
                version = 7,
                mainLevels = new DevLevelDefinition?[]
                {
                    null,
                    new(Meadow, Code(new CellBuilder(5, 5, PlatformCode.PlatformLow).Bug(BugCode.Snail).Build())),
                    new(Meadow, Code(new CellBuilder(5, 5, PlatformCode.PlatformLow).Bug(BugCode.Ladybug).Egg().WallSouth().Build())),
                    new(Dusk, Code(new CellBuilder(5, 5, PlatformCode.PlatformHigh).Item(ItemCode.Mushroom).Build(), new CellBuilder(6, 6, PlatformCode.TrampolineLow).Build())),
                },
                bonusLevels = new DevLevelDefinition?[] { null, new(Dusk, Code(new CellBuilder(5, 5, PlatformCode.PlatformLow).Bug(BugCode.Ant).Build())) },
            };
        }

        public string Root { get; }

        public TestWorld World { get; }

        public Cfg Cfg { get; }

        public DevLevels Table { get; }

        public Theme Meadow { get; }

        public Theme Dusk { get; }

        public byte[] Key => ProgressConstants.ResolveKey(ProgressKeyTable.Values());

        public string MainPath => Path.Combine(Paths.persistentDataPath, ProgressConstants.MainFileName);

        /// <summary>
        /// Encodes a board with a one-move solution that starts at the first given cell and heads
        /// north. At least one cell is needed, because cells[0] is read; nothing here checks that
        /// the move solves the level.
        /// </summary>
        public static string Code(params CellDefinition[] cells) =>
            LevelCodec.EncodeLevel(TestLevels.Level(0, 0, TestLevels.Board(cells), new MoveDef(cells[0].x, cells[0].z, Direction.North)));

        public Progress Create(int initialHints = 2)
        {
            var holder = new SceneObject("progress");
            // The holder stays inactive until the fields are filled, so whatever the component
            // does on activation already sees its key table, levels, themes and hint count.
            holder.SetActive(false);
            var progress = holder.AddComponent<Progress>();
            progress.keyTable = ProgressKeyTable.Values();
            progress.devLevels = Table;
            progress.themesCfg = Cfg.themes;
            progress.initialHintCount = initialHints;
            holder.SetActive(true);
            return progress;
        }

        public void WriteFile(ProgressFile file) => ProgressFileIo<ProgressFile>.WriteFile(MainPath, file, Key);

        /// <summary>
        /// Encrypts the text as given, without going through ProgressFile, so a test can store JSON
        /// that the type itself would not produce.
        /// </summary>
        public void WriteJson(string json) => File.WriteAllBytes(MainPath, AesEncryptor.EncryptString(json, Key));

        public ProgressFile ReadFile() => Json.FromJson<ProgressFile>(AesEncryptor.DecryptString(File.ReadAllBytes(MainPath), Key));

        public void Dispose()
        {
            // The nested finally lifts the redirect and removes the folder even if disposing the
            // world throws.
            try
            {
                World.Dispose();
            }
            finally
            {
                redirect.Dispose();
                try
                {
                    // Uses the stored root rather than Paths, which no longer points here. An
                    // IOException, such as from a file still held open, is swallowed so that a
                    // leftover folder does not fail a test.
                    Directory.Delete(Root, recursive: true);
                }
                catch (IOException)
                {
                }
            }
        }
    }
}
