/*
 * Builds the animations showcase in one in-process test world and steps it through its scripted
 * play, checking the list, a sliding header and the counter at three moments.
 */
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Desktop.Showcases.Animations;
using Pellgrove.Ostrel.Runtime.Animation.Edges;
using Pellgrove.Ostrel.Runtime.UI.Scrolling.Snapping;
using Xunit;

namespace Pellgrove.Game.Desktop.Tests
{
    public class AnimationsShowcaseTests
    {
        [Fact]
        public void TheScriptedFingerFlingsTheListToRestAndTheSparksReachTheCounter()
        {
            using var world = new TestWorld(540, 960);
            AnimationsShowcase.Build();
            var snapping = SceneObject.Find("Card list")!.GetComponent<ItemSnapping>()!;
            var counter = SceneObject.Find("Count")!.GetComponent<Text>()!;
            var header = (RectTransform)SceneObject.Find("Header")!.transform;

            // Step counts add up in the same world, so the checks fall after 70, 150 and 260
            // frames; changing one step shifts each later check.
            world.StepFrames(70);
            Assert.Equal(830f, header.anchoredPosition.Y, 1);
            Assert.Equal(SnapState.Dragging, snapping.State);

            world.StepFrames(80);
            Assert.Equal(SnapState.Idle, snapping.State);
            int flungTo = snapping.StoppedOnIndex;
            Assert.InRange(flungTo, 2, 11);

            world.StepFrames(110);
            // The list has moved on by exactly one card since the fling came to rest.
            Assert.Equal(flungTo + 1, snapping.StoppedOnIndex);
            Assert.Equal("12", counter.text);
            foreach (var slide in EngineObject.FindObjectsOfType<EdgeAnimationAdapter>())
            {
                Assert.True(slide.IsDone());
            }
        }
    }
}
