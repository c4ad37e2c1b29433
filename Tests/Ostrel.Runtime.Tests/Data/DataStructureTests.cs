/*
 * Covers two fixed-capacity stacks and a one-shot event flag. The stacks differ in what happens
 * when they are full: DropOutStack gives up its oldest entry, while LightweightStack throws. Both
 * throw when popped or peeked while empty. Each test walks one instance through a sequence of
 * calls, so the assertions depend on the steps before them.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.DataStructures;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class DataStructureTests
    {
        [Fact]
        public void AFullDropOutStackForgetsItsOldestEntry()
        {
            var stack = new DropOutStack<string>(3);
            foreach (var item in new[] { "a", "b", "c", "d" })
            {
                stack.Push(item);
            }

            // Four pushes into room for three leave the count at 3; the extra push replaced a, and
            // b is now the deepest entry.
            Assert.Equal(3, stack.Count);
            Assert.Equal("d", stack.Peek());
            Assert.Equal("d", stack.Pop());
            Assert.Equal("c", stack.Pop());
            Assert.Equal("b", stack.Pop());
            // The fourth pop must throw and not bring back the forgotten a.
            Assert.Equal("Cannot pop stack as it is empty", Assert.Throws<InvalidOperationException>(() => stack.Pop()).Message);
            Assert.Equal("Cannot peek at stack as it is empty", Assert.Throws<InvalidOperationException>(() => stack.Peek()).Message);
            Assert.Equal(0, stack.Count);
        }

        [Fact]
        public void ADropOutStackReusesThePoppedSlot()
        {
            var stack = new DropOutStack<string>(2);
            stack.Push("a");
            stack.Push("b");
            Assert.Equal("b", stack.Pop());
            // The pop made room, so c must take the place of b. If the push moved on to the next
            // slot instead, it would overwrite a.
            stack.Push("c");
            Assert.Equal("c", stack.Pop());
            Assert.Equal("a", stack.Pop());
        }

        [Fact]
        public void ClearingAWrappedDropOutStackStartsAfresh()
        {
            var stack = new DropOutStack<int>(2);
            // Five pushes into two slots wrap round more than once, so Clear is tested from a
            // position other than the start.
            for (int i = 1; i <= 5; i++)
            {
                stack.Push(i);
            }

            stack.Clear();
            Assert.Equal(0, stack.Count);
            stack.Push(9);
            Assert.Equal(9, stack.Peek());
            Assert.Equal(1, stack.Count);
        }

        [Fact]
        public void ADropOutStackNeedsRoomForOneEntry()
        {
            // With no slot at all, even the newest entry could not be kept, so the constructor
            // refuses.
            Assert.Throws<ArgumentOutOfRangeException>(() => new DropOutStack<int>(0));
        }

        [Fact]
        public void ALightweightStackRefusesToGrow()
        {
            var stack = new LightweightStack<string>(2);
            Assert.Equal("Cannot pop when stack is empty", Assert.Throws<InvalidOperationException>(() => stack.Pop()).Message);
            Assert.Equal("Cannot peek when stack is empty", Assert.Throws<InvalidOperationException>(() => stack.Peek()).Message);
            stack.Push("x");
            stack.Push("y");
            Assert.Equal("Stack is full", Assert.Throws<InvalidOperationException>(() => stack.Push("z")).Message);
            // The refused push must leave the contents as they were: still two entries, with y on
            // top.
            Assert.Equal(2, stack.Size());
            Assert.Equal("y", stack.Peek());

            stack.Clear();
            Assert.True(stack.Empty());
            Assert.False(stack.Populated());
            stack.Push("w");
            Assert.Equal("w", stack.Pop());
        }

        [Fact]
        public void AConsumableEventIsConsumedOncePerOffer()
        {
            var raised = new ConsumableEvent(true);
            Assert.True(raised.Consume());
            Assert.False(raised.Consume());
            raised.Offer();
            // Offers do not add up: two in a row still allow only one Consume.
            raised.Offer();
            Assert.True(raised.Consume());
            Assert.False(raised.Consume());
            Assert.False(new ConsumableEvent(false).Consume());
        }
    }
}
