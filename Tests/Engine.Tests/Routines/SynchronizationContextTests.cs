/*
 * Checks that asynchronous work returns to the frame loop's thread, and in which frame. Work
 * posted to the world's synchronization context waits in a queue that Step pumps. The tests
 * complete a task from another thread, post from within posted work, and await Resume from both
 * sides, then compare frame numbers and thread ids.
 */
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
            /// <summary>
            /// Must be set before Start runs, as Start begins awaiting its task straight away.
            /// </summary>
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
                // The await captures the synchronization context current in Start, so the rest of
                // the method is posted there no matter which thread completes the task.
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
            // Keeps Start from running until the source has been assigned; the step after
            // activation then calls it.
            obj.SetActive(false);
            var waiter = obj.AddComponent<Waiter>();
            waiter.source = new TaskCompletionSource<int>();
            obj.SetActive(true);
            world.Step();

            var completer = new Thread(() => waiter.source.SetResult(7));
            completer.Start();
            // Once the thread has ended the result is set, yet the log is still empty: completing
            // the task only queues the continuation, which runs in the next step.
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
            // The outer callback runs in frame 1 and posts another while the queue is being
            // pumped. That one is held until frame 2, so work that keeps reposting itself cannot
            // keep a frame from ending.
            context.Post(_ =>
            {
                frames.Add(Time.frameCount);
                context.Post(__ => frames.Add(Time.frameCount), null);
            }, null);

            world.Step();
            world.Step();
            Assert.Equal(new[] { 1, 2 }, frames);
        }

        [Fact]
        public void Resuming_goes_on_at_once_on_the_main_thread_and_in_the_next_frame_from_elsewhere()
        {
            using var world = new TestWorld();
            var context = world.world.synchronizationContext;
            int main = Environment.CurrentManagedThreadId;
            var log = new List<string>();

            async Task FromHere()
            {
                await context.Resume();
                log.Add("here " + (Environment.CurrentManagedThreadId == main));
            }

            async Task FromElsewhere()
            {
                // Without ConfigureAwait(false) this await would itself post back to the world's
                // context, and the test would not show that Resume does so.
                await Task.Run(() => { }).ConfigureAwait(false);
                await context.Resume();
                log.Add("elsewhere " + (Environment.CurrentManagedThreadId == main) + " at frame " + Time.frameCount);
            }

            _ = FromHere();
            // No step has run yet, so on the main thread Resume completed without queueing
            // anything.
            Assert.Equal(new[] { "here True" }, log);
            var away = FromElsewhere();
            // Waits until Resume has queued its continuation, for ten seconds at most. Stepping
            // sooner could pump an empty queue and leave the task unfinished.
            SpinWait.SpinUntil(() => context.pendingCount > 0, TimeSpan.FromSeconds(10));
            world.Step();
            Assert.True(away.IsCompleted);
            Assert.Equal(new[] { "here True", "elsewhere True at frame 1" }, log);
        }
    }
}
