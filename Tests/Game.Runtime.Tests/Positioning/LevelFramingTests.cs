/*
 * Checks how a set of cells becomes a camera framing: LevelPositions finds the extent along the
 * board's diagonals, and CalculateLevelDimensionData turns it into an orthographic size, a centre
 * and a spotlight size. The result depends on the screen, the pitch, a minimum size and the place
 * of the level rectangle, so the tests vary these one at a time. The expected numbers rest on the
 * default set-up of ContextScene and TestWorld.
 */
using System;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.Shared.Grids;
using Pellgrove.Game.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Positioning
{
    public sealed class LevelFramingTests
    {
        /// <summary>
        /// Along Column x + z runs from 10 to 18 while x - z stays 0; along Row x - z runs from -4
        /// to 4 while x + z stays 14.
        /// </summary>
        private const string Column = "5,5 6,6 7,7 8,8 9,9";
        private const string Row = "9,5 8,6 7,7 6,8 5,9";

        /// <summary>
        /// Top and bottom are the largest and smallest x + z, left and right the smallest and
        /// largest x - z. The centre is worked back from their middles: "4,6 5,6" gives 10.5 and
        /// -1.5, so X is (10.5 - 1.5) / 2 = 4.5 and Z is (10.5 + 1.5) / 2 = 6. No cells at all give
        /// the extent of a single cell at 1,1.
        /// </summary>
        [Theory]
        [InlineData("", 2f, 2f, 0f, 0f, 1f, 1f)]
        [InlineData("3,5", 8f, 8f, -2f, -2f, 3f, 5f)]
        [InlineData("4,6 5,6", 11f, 10f, -2f, -1f, 4.5f, 6f)]
        [InlineData("6,7 6,8", 14f, 13f, -2f, -1f, 6f, 7.5f)]
        [InlineData(Row, 14f, 14f, -4f, 4f, 7f, 7f)]
        [InlineData("5,1 9,13", 22f, 6f, -4f, 4f, 7f, 7f)]
        public void TheExtentRunsAlongTheBoardsDiagonals(string cells, float top, float bottom, float left, float right, float centerX, float centerZ)
        {
            var positions = LevelPositions.CalculateFor(Cells(cells));
            Assert.Equal((top, bottom, left, right, centerX, centerZ),
                (positions.topUnits, positions.bottomUnits, positions.leftUnits, positions.rightUnits, positions.centerX, positions.centerZ));
        }

        /// <summary>
        /// The size is the largest of the width fit, the height fit and the minimum. Width ignores
        /// the pitch, while height grows with its sine, so Column goes from 2.35702 at 30 degrees
        /// to 4.08248 at 60. The centre's shift follows the size: 0.17778 on both axes at 1.25708,
        /// and 0.42426 when the minimum raises it to 3.
        /// </summary>
        [Theory]
        // The single cell and the row are wider than tall on a portrait screen; the column is tall.
        [InlineData("3,5", 30f, 0f, 1.25708f, 0f, 2.82222f, 4.82222f)]
        [InlineData("3,5", 30f, 3f, 3f, 0f, 2.57574f, 4.57574f)]
        [InlineData(Column, 30f, 0f, 2.35702f, 2.82843f, 6.66667f, 6.66667f)]
        [InlineData(Column, 60f, 0f, 4.08248f, 2.82843f, 6.66667f, 6.66667f)]
        [InlineData(Row, 30f, 0f, 6.28539f, 2.82843f, 6.11111f, 6.11111f)]
        [InlineData("", 30f, 0f, 1.25708f, 0f, 0.82222f, 0.82222f)]
        [InlineData("4,6 5,6", 30f, 0f, 1.88562f, 0.5f, 4.23333f, 5.73333f)]
        public void TheLargestFitWinsAndTheCentreMovesToTheLevelRectangle(string cells, float pitch, float minimum, float orthoSize, float radius, float centerX, float centerZ)
        {
            using var world = new TestWorld();
            var scene = new ContextScene(minimum).Activate();

            var framing = scene.Cfg.levels.CalculateLevelDimensionData(Cells(cells), pitch);

            Assert.Equal(orthoSize, framing.orthoSize, 4);
            Assert.Equal(new Vector3(centerX, 0f, centerZ), framing.levelCenter, new VectorComparer(1e-4f));
            // The radius is the distance from the extent's centre to its farthest cell, before the
            // shift. For Column it is 2.82843, which gives a spotlight from 25.657 to 41.314.
            Assert.Equal(20f + 2f * radius, framing.spotlightSize.from, 3);
            Assert.Equal(30f + 4f * radius, framing.spotlightSize.to, 3);
        }

        [Fact]
        public void TheHorizontalFitShrinksAsTheScreenWidens()
        {
            // Kept outside the block because the first world must be gone before the second, with
            // another screen, is made.
            float portrait;
            using (new TestWorld(1080, 1920))
            {
                portrait = new ContextScene().Activate().Cfg.levels.CalculateLevelDimensionData(Cells(Row), 30f).orthoSize;
            }

            using (new TestWorld(1080, 1080))
            {
                float square = new ContextScene().Activate().Cfg.levels.CalculateLevelDimensionData(Cells(Row), 30f).orthoSize;
                // Row is decided by its width on both screens, so the size follows height over
                // width: 6.28539 becomes 3.53553.
                Assert.Equal(portrait * 1080f / 1920f, square, 4);
            }
        }

        [Fact]
        public void ALevelRectangleInTheMiddleLeavesTheExtentCentreAlone()
        {
            using var world = new TestWorld();
            var scene = new ContextScene();
            // With the rectangle centred there is no shift, so the plain middle of Column, 7,7,
            // comes back.
            scene.LevelRect.anchoredPosition = Vector2.Zero;
            scene.Activate();

            var framing = scene.Cfg.levels.CalculateLevelDimensionData(Cells(Column), 45f);
            Assert.Equal(new Vector3(7f, 0f, 7f), framing.levelCenter, new VectorComparer(1e-5f));
        }

        [Fact]
        public void TheCentererMovesTheRootByMinusTheLevelCentre()
        {
            using var world = new TestWorld();
            var scene = new ContextScene().Activate();
            var centerer = new SceneObject("Level root").AddComponent<LevelCenterer>();

            centerer.PositionForCells(Cells(Column), 30f);
            // The negative of the centre that Column gets at 30 degrees in the table above, which
            // brings that point to the origin.
            Assert.Equal(new Vector3(-6.66667f, 0f, -6.66667f), centerer.transform.localPosition, new VectorComparer(1e-4f));
        }

        [Fact]
        public void TheEditorCameraFramesTheWholeBoardAtTheLargestRaise()
        {
            using var world = new TestWorld();
            var scene = new ContextScene();
            var editor = scene.Root.AddComponent<LevelEditorCameraConfigurator>();
            editor.rotation = new Vector3(40f, 45f, 0f);
            scene.Activate();

            // Ready without SetLevel, because this camera frames the board and not a level.
            Assert.True(editor.IsReady());
            Assert.Equal(new Vector3(0f, 1.25f, 0f), editor.GetPosition());
            // The board is as wide as the row through its middle, which decides on a portrait screen.
            Assert.Equal(6.28539f, editor.GetOrthographicSize(), 4);
        }

        /// <summary>
        /// Reads "x,z" pairs split by spaces. Empty text gives no cells, since RemoveEmptyEntries
        /// drops the empty piece that int.Parse would refuse.
        /// </summary>
        internal static CellCoord[] Cells(string text) =>
            text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(pair => pair.Split(','))
                .Select(parts => new CellCoord(int.Parse(parts[0]), int.Parse(parts[1])))
                .ToArray();
    }
}
