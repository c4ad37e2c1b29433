/*
 * Checks that Versioned.ReadFromJsonAndConvert reads a record from JSON and then brings it up to
 * date through ConvertToLatestVersion. The nested Record gained scoreTimesTen in version 2, so
 * older text has to have it computed.
 */
using System;
using Pellgrove.Ostrel.Runtime.Data.Utilities;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Engine
{
    public class VersionedTests
    {
        public sealed class Record : Versioned
        {
            public int version = 2;
            public int score;
            public int scoreTimesTen;

            public void ConvertToLatestVersion()
            {
                // Setting version inside the guard keeps a second conversion from overwriting the
                // field.
                if (version < 2)
                {
                    scoreTimesTen = score * 10;
                    version = 2;
                }
            }
        }

        [Fact]
        public void AnOldLayoutComesBackUpgraded()
        {
            var record = Versioned.ReadFromJsonAndConvert<Record>("{\"version\":1,\"score\":4}");
            Assert.Equal(2, record.version);
            Assert.Equal(40, record.scoreTimesTen);
        }

        [Fact]
        public void TheLatestLayoutIsLeftAlone()
        {
            // The stored 3 deliberately differs from 4 * 10, so an unwanted conversion would show.
            var record = Versioned.ReadFromJsonAndConvert<Record>("{\"version\":2,\"score\":4,\"scoreTimesTen\":3}");
            Assert.Equal(3, record.scoreTimesTen);
        }

        [Theory]
        [InlineData("")]
        [InlineData("{\"version\":")]
        [InlineData("not json")]
        public void TextWithoutARecordFails(string json)
        {
            // ThrowsAny accepts any exception type, so callers should not rely on a particular
            // one.
            Assert.ThrowsAny<Exception>(() => Versioned.ReadFromJsonAndConvert<Record>(json));
        }
    }
}
