/*
 * Checks the mapper that turns a platform, bug, item or star count into the template for the
 * editor, the game or a preview. The helpers at the end fill a mapper with templates whose names
 * spell out form and kind, such as "Game Snail", so a getter that picks the wrong form or kind
 * shows up in the name it returns. The tests then cover the getters one by one, the dictionaries
 * built at the first look-up, and what happens when an entry or a form is missing.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Configuration
{
    public sealed class UnitMapperTests
    {
        /// <summary>
        /// The forms and kinds vary from row to row, so that a getter reading a neighbouring field
        /// returns a different name and fails. Star templates are asked for by count, starting at
        /// 1.
        /// </summary>
        public static IEnumerable<object[]> Accessors() => new[]
        {
            Row(m => m.GetEditorPlatformTemplate(PlatformCode.TrampolineHigh), "Editor TrampolineHigh"),
            Row(m => m.GetGamePlatformTemplate(PlatformCode.PlatformLow), "Game PlatformLow"),
            Row(m => m.GetPreviewPlatformTemplate(PlatformCode.PlatformHigh), "Preview PlatformHigh"),
            Row(m => m.GetEditorStarsTemplate(1), "Editor Stars1"),
            Row(m => m.GetGameStarsTemplate(3), "Game Stars3"),
            Row(m => m.GetPreviewStarsTemplate(2), "Preview Stars2"),
            Row(m => m.GetEditorBugTemplate(BugCode.Scorpion), "Editor Scorpion"),
            Row(m => m.GetGameBugTemplate(BugCode.Snail), "Game Snail"),
            Row(m => m.GetPreviewBugTemplate(BugCode.Ladybug), "Preview Ladybug"),
            Row(m => m.GetEditorEggTemplate(), "Editor Egg"),
            Row(m => m.GetGameEggTemplate(), "Game Egg"),
            Row(m => m.GetPreviewEggTemplate(), "Preview Egg"),
            Row(m => m.GetEditorItemTemplate(ItemCode.Mushroom), "Editor Mushroom"),
            Row(m => m.GetGameItemTemplate(ItemCode.Mushroom), "Game Mushroom"),
            Row(m => m.GetPreviewItemTemplate(ItemCode.Mushroom), "Preview Mushroom"),
            Row(m => m.GetEditorWallTemplate(), "Editor Wall"),
            Row(m => m.GetGameWallTemplate(), "Game Wall"),
            Row(m => m.GetPreviewWallTemplate(), "Preview Wall"),
            Row(m => m.CellTemplate, "Cell"),
            Row(m => m.EdgeTemplate, "Edge"),
        };

        [Theory]
        [MemberData(nameof(Accessors))]
        public void EachAccessorReturnsItsFormOfItsKind(Func<UnitMapper, Template?> accessor, string expected)
        {
            using var world = new TestWorld();
            var mapper = Mapper();
            // A null template would compare as a null name and fail the assertion, instead of
            // ending in a null reference error.
            Assert.Equal(expected, accessor(mapper)?.name);
        }

        [Fact]
        public void TheFirstLookUpBuildsTheDictionariesOnceAndALaterDuplicateWins()
        {
            using var world = new TestWorld();
            var mapper = Mapper();
            var replacement = Named("Game Snail again");
            // The first entry kept here is the snail from the helper, so the array now holds two
            // snails. It is replaced before any look-up, which is why the change still counts.
            mapper.bugs = new[] { mapper.bugs[0], new BugMapping { code = BugCode.Snail, gameTemplate = replacement } };

            Assert.Same(replacement, mapper.GetGameBugTemplate(BugCode.Snail));

            // Built once: entries added after the first look-up are not seen.
            mapper.bugs = new[] { new BugMapping { code = BugCode.Snail, gameTemplate = Named("Late Snail") } };
            Assert.Same(replacement, mapper.GetGameBugTemplate(BugCode.Snail));
        }

        [Fact]
        public void MissingEntriesAndFormsFail()
        {
            using var world = new TestWorld();
            var mapper = Mapper();
            Assert.Throws<KeyNotFoundException>(() => mapper.GetGameBugTemplate(BugCode.Fly));
            Assert.Throws<KeyNotFoundException>(() => mapper.GetEditorPlatformTemplate(PlatformCode.None));
            Assert.Throws<KeyNotFoundException>(() => mapper.GetPreviewItemTemplate(ItemCode.Star1));
            // Star counts map to the array one lower: with three entries, 1 to 3 are valid, while
            // 0 and 4 fall just outside at either end. The error is that of the array and not the
            // KeyNotFoundException of the coded kinds.
            Assert.Throws<IndexOutOfRangeException>(() => mapper.GetGameStarsTemplate(0));
            Assert.Throws<IndexOutOfRangeException>(() => mapper.GetGameStarsTemplate(4));

            // A kind without a form gives the empty reference for the caller to handle.
            mapper.egg.previewTemplate = null;
            Assert.Null(mapper.GetPreviewEggTemplate());

            // On a mapper with nothing set, the cell and edge templates throw because they are
            // required, while the wall gives null like a kind without a form.
            var bare = new SceneObject("Units").AddComponent<UnitMapper>();
            Assert.Equal("The unit mapper's cellTemplate is not set on Units", Assert.Throws<BadConfigException>(() => bare.CellTemplate).Message);
            Assert.Throws<BadConfigException>(() => bare.EdgeTemplate);
            Assert.Null(bare.GetGameWallTemplate());
        }

        /// <summary>
        /// Fixes the delegate type, so that the lambdas in the table can be written without a cast.
        /// </summary>
        private static object[] Row(Func<UnitMapper, Template?> accessor, string expected) => new object[] { accessor, expected };

        /// <summary>
        /// Fills in only some of the bugs and items. The test for missing entries relies on Fly,
        /// Star1 and the platform code None being left out, so adding them here would break it.
        /// </summary>
        private static UnitMapper Mapper()
        {
            var mapper = new SceneObject("Units").AddComponent<UnitMapper>();
            mapper.cellTemplate = Named("Cell");
            mapper.edgeTemplate = Named("Edge");
            mapper.platforms = new[] { PlatformCode.PlatformLow, PlatformCode.PlatformHigh, PlatformCode.TrampolineLow, PlatformCode.TrampolineHigh }
                .Select(Coded<PlatformMapping, PlatformCode>).ToArray();
            mapper.stars = new[] { Forms("Stars1"), Forms("Stars2"), Forms("Stars3") };
            mapper.bugs = new[] { BugCode.Snail, BugCode.Ladybug, BugCode.Scorpion }.Select(Coded<BugMapping, BugCode>).ToArray();
            mapper.egg = Forms("Egg");
            mapper.items = new[] { Coded<ItemMapping, ItemCode>(ItemCode.Mushroom) };
            mapper.wall = Forms("Wall");
            return mapper;
        }

        private static UnitMapping Forms(string kind) => new()
        {
            editorTemplate = Named("Editor " + kind),
            gameTemplate = Named("Game " + kind),
            previewTemplate = Named("Preview " + kind),
        };

        /// <summary>
        /// Builds the three forms of a coded kind and names them after the enum value, so the
        /// expected strings in the table follow the enum's spelling and change if a value is
        /// renamed.
        /// </summary>
        private static TMapping Coded<TMapping, TCode>(TCode code)
            where TMapping : CodeUnitMapping<TCode>, new()
            where TCode : struct, Enum
        {
            string kind = code.ToString();
            return new TMapping
            {
                code = code,
                editorTemplate = Named("Editor " + kind),
                gameTemplate = Named("Game " + kind),
                previewTemplate = Named("Preview " + kind),
            };
        }

        /// <summary>
        /// The template and the object it makes carry the same name; the object is created only
        /// when the factory runs.
        /// </summary>
        private static Template Named(string name) => new(name, () => new SceneObject(name));
    }
}
