using System;
using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Routines
{
    public class SynchronizationContextTests
    {
        private sealed class Waiter : Component
        {
            public TaskCompletionSource<int> source = null!;
            public readonly List<string> log = new();
            public int mainThread;

            protected override void Start()
            {
                mainThread = Environment.CurrentManagedThreadId;
                _ = WaitForIt();
            }

            private async Task WaitForIt()
            {
                int value = await source.Task;
                log.Add("resumed with " + value + " at frame " + Time.frameCount
                    + (Environment.CurrentManagedThreadId == mainThread ? " on the main thread" : " elsewhere"));
            }
        }

        [Fact]
        public void AnAwaitResumesInsideALaterFrameOnTheFrameLoopsThread()
        {
            using var world = new TestWorld();
            var obj = new SceneObject();
            obj.SetActive(false);
            var waiter = obj.AddComponent<Waiter>();
            waiter.source = new TaskCompletionSource<int>();
            obj.SetActive(true);
            world.Step();

            var completer = new Thread(() => waiter.source.SetResult(7));
            completer.Start();
            completer.Join();
            Assert.Empty(waiter.log);

            world.Step();
            Assert.Equal(new[] { "resumed with 7 at frame 2 on the main thread" }, waiter.log);
        }

        [Fact]
        public void WorkPostedWhilePumpingWaitsForTheNextFrame()
        {
            using var world = new TestWorld();
            var context = world.world.synchronizationContext;
            var frames = new List<int>();
            context.Post(_ =>
            {
                frames.Add(Time.frameCount);
                context.Post(__ => frames.Add(Time.frameCount), null);
            }, null);

            world.Step();
            world.Step();
            Assert.Equal(new[] { 1, 2 }, frames);
        }
    }
}
