/*
 * Checks the debug drawing helpers and the on-screen debug GUI helpers by running them inside a
 * simulated frame. A test creates a world, registers an action with the frame probe, steps the
 * world, and then reads what was queued in the static DebugDraw or DebugGui lists. The gizmo
 * helpers queue nothing unless the debug symbol is set, so those tests carry an expectation for
 * both kinds of build. The GUI and key tests expect the same result in either.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Debugging.UI;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Tests.Support;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Extensions
{
    public sealed class DebugDrawingHelperTests
    {
        /// <summary>
        /// Registers the action before the step, since the step is what runs it. ToList takes a
        /// snapshot while the world is still alive; the world is disposed only as the method
        /// returns, so callers hold a list of their own.
        /// </summary>
        private static IReadOnlyList<DebugDrawItem> Drawn(Action draw)
        {
            using var world = new TestWorld();
            FrameProbe.Run(draw);
            world.Step();
            return DebugDraw.items.ToList();
        }

        private static int Lines(IReadOnlyList<DebugDrawItem> items) => items.Count(i => i.kind == DebugDrawKind.Line);

        /// <summary>
        /// Rows of label, drawing action and line count in a debug build. An open path of n points
        /// has n - 1 lines, while a loop adds the closing one, so even a single point gives one
        /// line. A double arrow is a shaft plus two strokes at each end: 1 + 2 + 2 = 5. The casts
        /// to Action are needed because a lambda has no type of its own inside an object array.
        /// </summary>
        public static IEnumerable<object[]> LineCounts() => new[]
        {
            new object[] { "path of one point", (Action)(() => XGizmos.DrawPath(Color.red, new[] { Vector3.One })), 0 },
            new object[] { "path of three", (Action)(() => XGizmos.DrawPath(Color.red, new[] { Vector3.Zero, Vector3.One, Vector3.UnitX })), 2 },
            new object[] { "loop of one point", (Action)(() => XGizmos.DrawLoop(Color.red, new[] { Vector3.One })), 1 },
            new object[] { "loop of three", (Action)(() => XGizmos.DrawLoop(Color.red, new[] { Vector3.Zero, Vector3.One, Vector3.UnitX })), 3 },
            new object[] { "full circle", (Action)(() => XGizmos.DrawRotationIntervalZ(Vector3.Zero, 0, 359, 1f, Color.red)), 362 },
            new object[] { "quarter", (Action)(() => XGizmos.DrawRotationIntervalZ(Vector3.Zero, 0, 90, 1f, Color.red)), 92 },
            new object[] { "double arrow", (Action)(() => XGizmos.DrawArrowXy(Color.red, Vector3.Zero, Vector3.UnitX, 1f, true)), 5 },
        };

        [Theory]
        [MemberData(nameof(LineCounts))]
        public void Gizmo_rows_draw_their_lines_only_in_a_debug_build(string name, Action draw, int debugLines)
        {
            // The label only identifies the row in the test output; this check keeps the parameter
            // in use.
            Assert.True(name.Length > 0);
            Assert.Equal(BuildSymbols.OstrelDebug ? debugLines : 0, Lines(Drawn(draw)));
        }

        [Fact]
        public void A_narrow_interval_shows_full_diameters_and_a_wide_one_spokes_from_the_centre()
        {
            var narrow = Drawn(() => XGizmos.DrawRotationIntervalZ(new Vector3(0, 0, 5), 0, 90, 2f, Color.red));
            var wide = Drawn(() => XGizmos.DrawRotationIntervalZ(new Vector3(0, 0, 5), 0, 270, 2f, Color.red));
            // Without the debug symbol there are no items to index, so the test must leave before
            // the checks below.
            if (!BuildSymbols.OstrelDebug)
            {
                Assert.Empty(narrow);
                return;
            }

            // With centre (0, 0, 5) and radius 2, the first line at angle 0 runs from X = -2 to X
            // = 2, straight through the centre. The wide interval's first line starts at the
            // centre itself.
            Assert.True(Vectors.Approximately(new Vector3(-2, 0, 5), narrow[0].a, 1e-5f));
            Assert.True(Vectors.Approximately(new Vector3(2, 0, 5), narrow[0].b, 1e-5f));
            Assert.Equal(new Vector3(0, 0, 5), wide[0].a);
            Assert.Equal(0f, narrow[2].a.Z);
            Assert.All(narrow, item => Assert.Equal(Color.red, item.color));
        }

        [Fact]
        public void Arrowheads_are_no_longer_than_the_arrow_and_the_colour_comes_back()
        {
            var items = Drawn(() =>
            {
                // Sets the shared colour to something other than the arrow's, so that the plain
                // line drawn last shows whether the arrow put it back.
                DebugDraw.color = Color.green;
                // Asks for heads of length 5 on an arrow of length 1; the strokes must be cut down
                // to 1.
                XGizmos.DrawArrowXy(Color.red, Vector3.Zero, Vector3.UnitX, 5f);
                DebugDraw.Line(Vector3.Zero, Vector3.One);
            });
            if (!BuildSymbols.OstrelDebug)
            {
                // The direct DebugDraw.Line call does not depend on the debug symbol, so that one
                // line remains when the arrow is absent.
                Assert.Single(items);
                return;
            }

            Assert.Equal(4, items.Count);
            // Item 0 is the shaft, items 1 and 2 are the head strokes, and item 3 is the extra
            // green line.
            foreach (var head in items.Skip(1).Take(2))
            {
                Assert.Equal(1f, Vector3.Distance(head.a, head.b), 4);
                // The tip is at X = 1, so a stroke ending below 1 points back along the shaft.
                Assert.True(head.b.X < 1f);
            }

            Assert.Equal(Color.green, items[3].color);
        }

        [Fact]
        public void Meshes_are_queued_with_their_placement_and_colour()
        {
            var mesh = new Mesh("rock");
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1f);
            var items = Drawn(() =>
            {
                XGizmos.DrawMesh(Color.red, mesh, Vector3.One, turn);
                XGizmos.DrawWireMesh(Color.blue, mesh, Vector3.UnitZ, Quaternion.Identity, new Vector3(2, 2, 2));
            });
            if (!BuildSymbols.OstrelDebug)
            {
                Assert.Empty(items);
                return;
            }

            // For meshes the first vector is the position and the second the scale. DrawMesh takes
            // no scale, so its item carries (1, 1, 1).
            Assert.Equal(
                new[]
                {
                    new DebugDrawItem(DebugDrawKind.Mesh, Vector3.One, Vector3.One, 0f, Color.red, null) { mesh = mesh, rotation = turn },
                    new DebugDrawItem(DebugDrawKind.WireMesh, Vector3.UnitZ, new Vector3(2, 2, 2), 0f, Color.blue, null) { mesh = mesh },
                },
                items);
            // Neither red nor blue may be left behind in the shared colour.
            Assert.Equal(Color.white, DebugDraw.color);
        }

        [Fact]
        public void Allowed_rotations_get_a_marker_box_each()
        {
            var items = Drawn(() => XGizmos.DrawRotationDiscreteZ(Vector3.Zero, new[] { 0, 90, 180 }, 10f, Color.red));

            // Filtered by kind, so other shapes queued by the same call do not affect the count.
            var boxes = items.Where(i => i.kind == DebugDrawKind.Box).ToList();
            Assert.Equal(BuildSymbols.OstrelDebug ? 3 : 0, boxes.Count);
            if (BuildSymbols.OstrelDebug)
            {
                Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), boxes[0].b);
                // A rotation of 90 degrees at radius 10 lands on (0, 10, 0). The tolerance absorbs
                // float error from the trigonometry.
                Assert.True(Vectors.Approximately(new Vector3(0, 10, 0), boxes[1].a, 1e-4f));
            }
        }

        [Fact]
        public void Gui_buttons_halve_their_size_by_integer_division_and_restore_the_background()
        {
            using var world = new TestWorld(1000, 2000);
            FrameProbe.Run(() =>
            {
                DebugGui.backgroundColor = Color.gray;
                XGui.Button("A", 500, 300, 101, 51, 40, Color.red, Color.yellow, Array.Empty<KeyCode>());
                XGui.CenteredLabel("B", 600, 200, 100, 30);
            });

            world.Step();

            var button = DebugGui.elements[0];
            // Integer halves of 101 and 51 are 50 and 25, so the corner is 500 - 50 = 450 and 300
            // - 25 = 275. Float halves would give 449.5 and 274.5. The size itself stays 101 by
            // 51.
            Assert.Equal(new Rect(450, 275, 101, 51), button.rect);
            Assert.Equal(Color.red, button.backgroundColor);
            Assert.Equal(Color.yellow, button.style.textColor);
            Assert.Equal(40, button.style.fontSize);
            // The label is drawn after the red button, so a grey background here proves the button
            // restored it within the same frame.
            Assert.Equal(Color.gray, DebugGui.elements[1].backgroundColor);
            // The screen is 1000 wide, so a label 200 wide starts at 500 - 100 = 400; its vertical
            // centre 600 less half of 100 gives 550.
            Assert.Equal(new Rect(400, 550, 200, 100), DebugGui.elements[1].rect);
            Assert.Equal(Color.gray, DebugGui.backgroundColor);
        }

        [Fact]
        public void Gui_rows_answer_their_keys_and_centred_rectangles_centre_on_the_screen()
        {
            using var world = new TestWorld(1000, 2000);
            bool byKey = false;
            bool centredByKey = false;
            FrameProbe.Run(() =>
            {
                byKey = XGui.Button("A", 500, 300, 100, 50, 40, Color.white, new[] { KeyCode.A, KeyCode.B });
                centredByKey = XGui.CenteredButton("C", 300, 100, 50, 40, Color.white, KeyCode.C);
            });

            // Injected before the step so that the probed frame sees it. B is the second of the
            // button's two keys, and any one of them is enough.
            world.input.InjectKeyDown(KeyCode.B);
            world.Step();

            Assert.True(byKey);
            Assert.False(centredByKey);
            // Left is (1000 - 100) / 2 = 450 and top is 100 - 25 = 75, with the width taken from
            // the test world's screen.
            Assert.Equal(new Rect(450, 75, 100, 50), XGui.CenteredRect(100, 100, 50));
        }

        /// <summary>
        /// Modifiers must match in both directions: one that is held but not asked for blocks the
        /// key, and so does one asked for but not held. Alt cannot be asked for, so holding it
        /// blocks the key. The right-hand control key counts as control. Asking for KeyCode.None
        /// gives false even while F goes down.
        /// </summary>
        [Theory]
        [InlineData(new KeyCode[0], KeyCode.F, false, false, true)]
        [InlineData(new[] { KeyCode.LeftAlt }, KeyCode.F, false, false, false)]
        [InlineData(new[] { KeyCode.LeftShift }, KeyCode.F, false, false, false)]
        [InlineData(new[] { KeyCode.LeftShift }, KeyCode.F, false, true, true)]
        [InlineData(new[] { KeyCode.RightControl, KeyCode.LeftShift }, KeyCode.F, true, true, true)]
        [InlineData(new[] { KeyCode.RightControl }, KeyCode.F, false, false, false)]
        [InlineData(new KeyCode[0], KeyCode.None, false, false, false)]
        public void Gui_keys_need_exactly_the_modifiers_asked_for(KeyCode[] held, KeyCode asked, bool ctrl, bool shift, bool expected)
        {
            using var world = new TestWorld();
            bool pressed = false;
            // The probe runs again on the second step and overwrites the flag, so the value
            // checked belongs to the frame in which F goes down.
            FrameProbe.Run(() => pressed = GuiInput.GetKeyDown(asked, ctrl, shift));
            foreach (var key in held)
            {
                world.input.InjectKeyDown(key);
            }

            // This step comes between the modifiers and F, so the modifiers are already held, not
            // newly pressed, when F arrives.
            world.Step();
            world.input.InjectKeyDown(KeyCode.F);
            world.Step();

            Assert.Equal(expected, pressed);
        }
    }
}
