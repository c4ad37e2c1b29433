/*
 * Checks the debug shapes and the immediate-mode debug GUI, whose calls fill lists that a test can
 * read after the frame. The tests put their drawing code into a FrameProbe, which runs it in
 * Update, then call Step and inspect DebugDraw.items, DebugGui.elements or a copy of
 * DebugGui.keyEvents. Input is injected before the step that should see it.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Debugging
{
    public sealed class DebugDrawAndGuiTests
    {
        [Fact]
        public void Shapes_take_the_current_colour_and_last_one_frame()
        {
            using var world = new TestWorld();
            var probe = new SceneObject().AddComponent<FrameProbe>();
            probe.onUpdate = () =>
            {
                // The colour is state that later calls pick up: the line becomes red, and the box
                // and the label are both green because nothing changes it between them.
                DebugDraw.color = Color.red;
                DebugDraw.Line(Vector3.Zero, Vector3.UnitX);
                DebugDraw.color = Color.green;
                DebugDraw.WireBox(Vector3.One, new Vector3(2, 2, 2));
                DebugDraw.Label(Vector3.UnitY, "here");
            };

            world.Step();

            // Items keep the order of the calls. A box stores its centre and size where a line has
            // its two ends, and a label leaves the second vector at zero.
            Assert.Equal(
                new[]
                {
                    new DebugDrawItem(DebugDrawKind.Line, Vector3.Zero, Vector3.UnitX, 0f, Color.red, null),
                    new DebugDrawItem(DebugDrawKind.WireBox, Vector3.One, new Vector3(2, 2, 2), 0f, Color.green, null),
                    new DebugDrawItem(DebugDrawKind.Label, Vector3.UnitY, Vector3.Zero, 0f, Color.green, "here"),
                },
                DebugDraw.items);

            probe.onUpdate = null;
            // Nothing draws in this frame, so an empty list shows that the shapes of the frame
            // before were dropped.
            world.Step();
            Assert.Empty(DebugDraw.items);
        }

        /// <summary>
        /// GUI y runs downwards: screen y 150 becomes 200 - 150 = 50, inside 20..60. The last case,
        /// y 30, becomes 170 and misses, but would count as inside if y were not turned over.
        /// </summary>
        public static IEnumerable<object[]> Clicks() => new[]
        {
            // Screen points start bottom left; on a 100 x 200 screen the rectangle (10, 20, 30, 40) in GUI coordinates
            // spans screen y 140..180.
            new object[] { TouchPhase.Ended, new Vector2(20, 150), true },
            new object[] { TouchPhase.Began, new Vector2(20, 150), false },
            new object[] { TouchPhase.Ended, new Vector2(20, 30), false },
        };

        [Theory]
        [MemberData(nameof(Clicks))]
        public void Buttons_and_toggles_answer_a_release_inside_their_rectangle(TouchPhase phase, Vector2 point, bool clicked)
        {
            using var world = new TestWorld(100, 200);
            var rect = new Rect(10, 20, 30, 40);
            bool button = false;
            bool toggle = false;
            // Both results are overwritten in each frame, so the values checked are those of the
            // last step.
            new SceneObject().AddComponent<FrameProbe>().onUpdate = () =>
            {
                button = DebugGui.Button(rect, "Go", DebugGuiStyle.ForButton());
                toggle = DebugGui.Toggle(rect, false, "On", DebugGuiStyle.ForToggle());
            };

            // The press gets a frame of its own, and the release, if the case has one, follows in
            // the next. The Began case stops after this frame and must not count as a click.
            world.input.InjectTouch(0, TouchPhase.Began, point);
            world.Step();
            if (phase == TouchPhase.Ended)
            {
                world.input.InjectTouch(0, TouchPhase.Ended, point);
                world.Step();
            }

            Assert.Equal(clicked, button);
            Assert.Equal(clicked, toggle);
            // One entry per control, even when two frames have run, so the list holds the last
            // frame alone.
            Assert.Equal(new[] { DebugGuiElementKind.Button, DebugGuiElementKind.Toggle }, DebugGui.elements.Select(e => e.kind));
            // The toggle is passed false, so a click turns it to true, and the element carries
            // this new value rather than the one passed in.
            Assert.Equal(clicked, DebugGui.elements[1].value);
        }

        [Fact]
        public void Elements_keep_the_background_and_a_private_copy_of_their_style()
        {
            using var world = new TestWorld();
            var style = DebugGuiStyle.ForLabel();
            new SceneObject().AddComponent<FrameProbe>().onUpdate = () =>
            {
                DebugGui.backgroundColor = Color.blue;
                DebugGui.Label(new Rect(0, 0, 10, 10), "a", style);
                // Changes the style after the label was drawn. The element must still show the
                // font size of 0 from before, which it can only do with its own copy.
                style.fontSize = 99;
            };

            world.Step();

            var element = Assert.Single(DebugGui.elements);
            Assert.Equal(Color.blue, element.backgroundColor);
            Assert.Equal(0, element.style.fontSize);
        }

        [Fact]
        public void Key_events_carry_the_modifiers_held()
        {
            using var world = new TestWorld();
            IReadOnlyList<DebugGuiKeyEvent> events = new List<DebugGuiKeyEvent>();
            // Copies the events while the frame runs, so the check does not depend on what the
            // list holds after the step.
            new SceneObject().AddComponent<FrameProbe>().onUpdate = () => events = DebugGui.keyEvents.ToList();

            // Shift goes down one frame earlier and is not released, so it counts as held when F
            // goes down.
            world.input.InjectKeyDown(KeyCode.LeftShift);
            world.Step();
            world.input.InjectKeyDown(KeyCode.F);
            world.Step();

            // The second frame reports F alone, since Shift was pressed in the frame before. The
            // middle flag is the one a held Shift sets.
            Assert.Equal(new[] { new DebugGuiKeyEvent(KeyCode.F, false, true, false) }, events);
        }
    }
}
