/*
 * Checks which bug, egg and theme a title diorama takes from a level, and which level is picked
 * for it. Two tests instantiate a diorama in a bare test world, call Populate with a parsed level
 * and an optional theme, then read its containers and the mesh of its platform. The third starts a
 * whole map and only asks LevelToShow for its choice.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Content.Configuration;
using Pellgrove.Game.Content.Title;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Tests.Map;
using Pellgrove.Game.Runtime.Tests.Turns;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Game.Runtime.UI.Title;
using Xunit;
using static Pellgrove.Game.Runtime.Tests.Validation.ValidationLevels;

namespace Pellgrove.Game.Runtime.Tests.Launch
{
    /// <summary>The little scene behind the title, dressed from a level: one of its free bugs, one of its eggs, its theme.</summary>
    [Collection(GameEventsCollection.Name)]
    public class DioramaTests
    {
        private static Diorama Make()
        {
            BoardConfiguration.CreateContext();
            var diorama = EngineObject.Instantiate(DioramaTemplate.Create());
            return diorama.GetComponent<Diorama>()!;
        }

        [Fact]
        public void A_level_whose_bugs_are_all_in_eggs_shows_no_free_bug_and_an_egg_of_one_of_their_kinds()
        {
            using var world = new TestWorld();
            var diorama = Make();
            // Both bugs of this level sit in eggs, so the bug container must stay empty, while the
            // single egg may hold either kind.
            var level = Parse("leSn leLb l*\nl** l l", "5,6,E");

            diorama.Populate(level, null);
            world.Step();

            Assert.Equal(0, diorama.bugContainer.childCount);
            var egg = Assert.Single(diorama.eggContainer.GetComponentsInChildren<EggPhysical>());
            Assert.Contains(egg.BugCode, new[] { BugCode.Snail, BugCode.Ladybug });
        }

        [Fact]
        public void A_bug_of_the_level_stands_there_and_the_level_s_theme_dresses_the_diorama_afresh_each_time()
        {
            using var world = new TestWorld();
            var diorama = Make();
            var themes = Content.Themes.GameThemes.All();
            var level = WithHeader(Parse("lGh l*", "5,5,E"), 0, 2);

            diorama.Populate(level, null);
            // A second call must replace what the first put in, not add to it: one bug is expected
            // below, not two.
            diorama.Populate(level, null);
            world.Step();

            var bug = Assert.Single(Enumerable.Range(0, diorama.bugContainer.childCount).Select(diorama.bugContainer.GetChild));
            Assert.Contains(BugCode.Grasshopper.ToString(), bug.sceneObject.name);
            var platform = diorama.transform.Find("Middle")!.GetComponent<ThemedGraphics>()!;
            Assert.Same(themes[2].GetMesh(ThemeObject.PlatformHigh), platform.meshFilter.sharedMesh);

            // An explicit theme wins over the level's own. No step runs before the check, so the
            // mesh has to change within the call.
            diorama.Populate(level, themes[1]);
            Assert.Same(themes[1].GetMesh(ThemeObject.PlatformHigh), platform.meshFilter.sharedMesh);
        }

        [Fact]
        public void A_latest_level_whose_code_does_not_decode_gives_way_to_the_first()
        {
            using var w = new MapWorld().Level("1", 0f).Level("2", 1f);
            w.beforeStart = file => file.devLevels.latest = "2";
            w.Start();
            // Spoiled only after the start, so the map comes up with level 2 intact as the latest
            // and LevelToShow is what meets the broken code.
            w.Scene.Table.mainLevels[2]!.levelString = "AgAB";
            w.World.ExpectLog(LogLevel.Warning, "The built-in level \"2\" does not decode");

            var shown = Diorama.LevelToShow(w.Map);

            Assert.NotNull(shown);
            Assert.Equal(Serialization.Levels.Encoding.LevelCodec.DecodeLevel(w.Scene.Table.mainLevels[1]!.levelString!).cells[0].platform, shown!.Value.Level.cells[0].platform);
            Assert.Same(w.Scene.Meadow, shown.Value.ThemeOverride);
        }
    }
}
