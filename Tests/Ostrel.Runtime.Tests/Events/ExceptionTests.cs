/*
 * Checks the messages of UnrecognizedValueException, both when built directly and when a helper
 * throws it for an enum value it does not handle. Given a value, it names the type and the member;
 * given a string, it uses that text as it is.
 */
using Pellgrove.Ostrel.Runtime.Data.Calculations;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using ValueType = Pellgrove.Ostrel.Runtime.Data.Calculations.ValueType;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Events
{
    public class ExceptionTests
    {
        private enum Fruit
        {
            Apple = 0,
            Pear = 1,
        }

        [Fact]
        public void UnrecognizedValueNamesTheTypeAndTheMemberOrItsNumber()
        {
            Assert.Equal("Encountered unexpected Fruit: Pear", new UnrecognizedValueException(Fruit.Pear).Message);
            // The cast succeeds although 7 has no member, so the number appears instead of a name.
            Assert.Equal("Encountered unexpected Fruit: 7", new UnrecognizedValueException((Fruit)7).Message);
        }

        [Fact]
        public void UnrecognizedValueWithAMessageKeepsIt()
        {
            Assert.Equal("Invalid thing", new UnrecognizedValueException("Invalid thing").Message);
        }

        [Fact]
        public void SwitchDefaultBranchesThrowIt()
        {
            var error = Assert.Throws<UnrecognizedValueException>(() => ((ValueType)9).GetOutput(1, 2));
            Assert.Equal("Encountered unexpected ValueType: 9", error.Message);
        }
    }
}
