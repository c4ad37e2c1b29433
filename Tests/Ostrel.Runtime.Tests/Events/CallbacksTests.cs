/*
 * Checks that a callback set runs at most one of its callbacks, at most once, whichever outcome is
 * reported first. Record supplies callbacks that add their name to the calls list, and the tests
 * compare that list with the expected names. xUnit builds a new instance per test, so the list
 * starts empty.
 */
using System.Collections.Generic;
using Pellgrove.Ostrel.Runtime.Events.Async;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Events
{
    public class CallbacksTests
    {
        private readonly List<string> calls = new();

        private Callback Record(string name) => () => calls.Add(name);

        [Fact]
        public void Callbacks1RunsOnceAndNoneDoesNothing()
        {
            var set = Callbacks1.Of(Record("a"));
            set.Invoke();
            set.Invoke();
            Assert.Equal(new[] { "a" }, calls);

            var none = Callbacks1.None();
            none.Invoke();
            none.Invoke();
            // An empty set still records that it was invoked.
            Assert.True(none.called);
        }

        [Fact]
        public void Callbacks2RunsOnlyTheFirstChosen()
        {
            var set = Callbacks2.Of(Record("success"), Record("failure"));
            set.Fail();
            set.Success();
            set.ChooseCallback(true);
            Assert.Equal(new[] { "failure" }, calls);

            calls.Clear();
            Callbacks2.Of(Record("success"), Record("failure")).ChooseCallback(true);
            Callbacks2.SameForSuccessAndFail(Record("same")).Fail();
            // An outcome without a callback is silently accepted, so neither this line nor the
            // next adds a name.
            Callbacks2.FailureOnly(Record("f")).Success();
            Callbacks2.SuccessOnly(Record("s")).Fail();
            Assert.Equal(new[] { "success", "same" }, calls);
        }

        [Fact]
        public void Callbacks3RunsOnlyTheFirstOfItsThree()
        {
            var set = Callbacks3.Of(Record("success"), Record("failure"), Record("cancel"));
            set.Cancel();
            set.Success();
            set.Fail();
            Assert.Equal(new[] { "cancel" }, calls);

            calls.Clear();
            var partial = Callbacks3.SuccessAndFailureOnly(Record("success"), Record("failure"));
            // Cancel has no callback here, yet it settles the set, so the later Success does
            // nothing.
            partial.Cancel();
            partial.Success();
            Assert.Empty(calls);
        }

        [Fact]
        public void ACallbackThatInvokesItsOwnSetAgainDoesNothing()
        {
            // The variable must exist before the lambda can capture it; it is assigned before
            // anything runs.
            Callbacks2 set = null!;
            int runs = 0;
            set = Callbacks2.Of(
                () =>
                {
                    runs++;
                    // The set must count as used before its callback runs, otherwise this call
                    // would recurse without end.
                    set.Success();
                    set.Fail();
                },
                () => runs += 100);
            set.Success();
            Assert.Equal(1, runs);
        }
    }
}
