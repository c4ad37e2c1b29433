/*
 * Pins down the JSON that Json.ToJson writes for plain classes with fields, and what Json.FromJson
 * and Json.FromJsonOverwrite make of such text. The nested types are the test data, and several
 * checks compare exact text, so the names, the order and the initialisers of their fields are part
 * of the expected results. Many initialisers differ from the type's own default, which lets a test
 * tell a kept initialiser from a zeroed field. Populated supplies a Record with other values for
 * the round trips, while the remaining tests use short literals or a fresh object. The tests share
 * no state, as each builds its own instances.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Text.Json;
using Xunit;

namespace Pellgrove.Engine.Tests
{
    public class JsonTests
    {
        /// <summary>
        /// Angry is 7 and not 1, so writing an enum by its position or by its name would fail the
        /// check for "mood":7.
        /// </summary>
        public enum Mood
        {
            Calm = 0,
            Angry = 7,
        }

        public class Inner
        {
            public int count = 3;
            public string label = "inner";
        }

        /// <summary>
        /// The order of the first four fields is checked as a literal prefix of the JSON, so a
        /// field added or moved among them breaks FieldsAreWrittenByDeclaredNameInDeclaredOrder.
        /// </summary>
        public class Record
        {
            public int version = 2;
            public long created = 0;
            public ulong big;
            public float ratio = 0.5f;
            public double precise;
            public bool flag;
            public string text = "default";
            public string? missing;
            public Mood mood = Mood.Calm;
            public List<string> names = new() { "a" };
            public int[] numbers = { 1, 2 };
            public Inner inner = new();
            public Inner? absent;
            public List<Inner> inners = new();
            public Dictionary<string, int> table = new();
            public Vector3 position;
            public Color tint = Color.white;
            public int? maybe;

            /// <summary>
            /// The attribute brings a private field into the JSON under its own name, "secret". The
            /// Secret property exists only to let the tests set and read it.
            /// </summary>
            [SerializeField]
            private int secret = 11;

            /// <summary>
            /// Public, yet kept out in both directions: it is not written, and a "skipped" key in
            /// the text leaves the 5 in place.
            /// </summary>
            [NonSerialized]
            public int skipped = 5;

            /// <summary>
            /// Private and without the attribute, so it stays out of the JSON. Hidden gives the
            /// tests access to prove it.
            /// </summary>
            private int hidden = 13;

            public readonly int fixedValue = 17;

            public int Secret
            {
                get => secret;
                set => secret = value;
            }

            public int Hidden
            {
                get => hidden;
                set => hidden = value;
            }

            /// <summary>
            /// Unlike Derived.Named, nothing marks the backing field here, so the property must not
            /// show up in the JSON.
            /// </summary>
            public int Property { get; set; } = 19;
        }

        public class Base
        {
            public int first = 1;
        }

        public class Derived : Base
        {
            public int second = 2;

            /// <summary>
            /// The "field:" target puts the attribute on the backing field, not on the property.
            /// The JSON key is still expected to be "Named", not the backing field's own name.
            /// </summary>
            [field: SerializeField]
            public string Named { get; set; } = "n";
        }

        /// <summary>
        /// The values are chosen to be easy to lose: the largest long and ulong, fractions with no
        /// exact binary form, quotes and non-ASCII text. skipped and Hidden are set to 99 and 98 so
        /// that reading back 5 and 13 proves they never travelled through the JSON.
        /// </summary>
        private static Record Populated() => new()
        {
            version = 3,
            created = long.MaxValue,
            big = ulong.MaxValue,
            ratio = 0.1f,
            precise = 1.0 / 3.0,
            flag = true,
            text = "héllo \"wörld\" ไทย 日本",
            mood = Mood.Angry,
            names = new List<string> { "x", "y" },
            numbers = new[] { -1, int.MaxValue },
            inner = new Inner { count = 9, label = "nine" },
            inners = new List<Inner> { new() { count = 1 }, new() { count = 2, label = "two" } },
            table = new Dictionary<string, int> { ["one"] = 1, ["two"] = 2 },
            position = new Vector3(1.5f, -2f, 3.25f),
            tint = new Color(0.1f, 0.2f, 0.3f, 0.4f),
            maybe = 4,
            Secret = 12,
            skipped = 99,
            Hidden = 98,
        };

        [Fact]
        public void FieldsAreWrittenByDeclaredNameInDeclaredOrder()
        {
            string json = Json.ToJson(new Record());
            Assert.StartsWith("{\"version\":2,\"created\":0,\"big\":0,\"ratio\":0.5,", json);
            Assert.Contains("\"secret\":11", json);
            Assert.Contains("\"position\":{\"X\":0,\"Y\":0,\"Z\":0}", json);
            Assert.Contains("\"tint\":{\"r\":1,\"g\":1,\"b\":1,\"a\":1}", json);
            Assert.DoesNotContain("skipped", json);
            Assert.DoesNotContain("hidden", json);
            Assert.DoesNotContain("fixedValue", json);
            Assert.DoesNotContain("Property", json);
        }

        [Fact]
        public void BaseFieldsComeFirstAndMarkedBackingFieldsUseThePropertyName()
        {
            // The whole text is compared, so this also proves that nothing beyond the three fields
            // is written.
            Assert.Equal("{\"first\":1,\"second\":2,\"Named\":\"n\"}", Json.ToJson(new Derived()));
            // The text leaves out "second", so the 2 expected below can only come from the
            // initialiser.
            var read = Json.FromJson<Derived>("{\"first\":5,\"Named\":\"m\"}");
            Assert.Equal(5, read.first);
            Assert.Equal(2, read.second);
            Assert.Equal("m", read.Named);
        }

        [Fact]
        public void EnumsAreIntegersAndLongsAreExactNumbers()
        {
            string json = Json.ToJson(Populated());
            Assert.Contains("\"mood\":7", json);
            // A double holds whole numbers exactly only up to 2^53. long.MaxValue sent through one
            // would end in 5808 instead of 5807, so these digits rule out such a detour.
            Assert.Contains("\"created\":9223372036854775807", json);
            Assert.Contains("\"big\":18446744073709551615", json);

            var read = Json.FromJson<Record>(json);
            Assert.Equal(long.MaxValue, read.created);
            Assert.Equal(ulong.MaxValue, read.big);
            Assert.Equal(Mood.Angry, read.mood);
            // No tolerance is given: the written digits must lead back to the very same float and,
            // below, the same double.
            Assert.Equal(0.1f, read.ratio);
            Assert.Equal(1.0 / 3.0, read.precise);
        }

        [Fact]
        public void ARecordReadFromItsOwnJsonWritesTheSameJson()
        {
            foreach (bool pretty in new[] { false, true })
            {
                string json = Json.ToJson(Populated(), pretty);
                var read = Json.FromJson<Record>(json);
                // Equal text covers the serialized fields at once. The checks after it add what
                // the text can't show, such as fields that were left out.
                Assert.Equal(json, Json.ToJson(read, pretty));
                Assert.Equal("héllo \"wörld\" ไทย 日本", read.text);
                Assert.Equal(12, read.Secret);
                Assert.Equal(13, read.Hidden); // not serialized: the initialiser stays
                Assert.Equal(5, read.skipped);
                Assert.Equal(new[] { "x", "y" }, read.names);
                Assert.Equal("two", read.inners[1].label);
                Assert.Equal("inner", read.inners[0].label);
            }
        }

        [Fact]
        public void MissingKeysKeepInitialisersEvenInsideNestedRecords()
        {
            // The nested object names only "label", so count must still be 3 from Inner's own
            // initialiser and not 0.
            var read = Json.FromJson<Record>("{\"version\":5,\"inner\":{\"label\":\"x\"}}");
            Assert.Equal(5, read.version);
            Assert.Equal("default", read.text);
            Assert.Equal(new List<string> { "a" }, read.names);
            Assert.Equal(3, read.inner.count);
            Assert.Equal("x", read.inner.label);
            Assert.Equal(Color.white, read.tint);
            Assert.Equal(11, read.Secret);
        }

        [Fact]
        public void UnknownKeysAreIgnored()
        {
            // The unknown key holds a nested object and array, so the reader has to skip a whole
            // value before it reaches "version". "Version" differs only in case and comes later;
            // if case were ignored, its 9 could replace the 4.
            var read = Json.FromJson<Record>("{\"nonsense\":{\"deep\":[1,2,{}]},\"version\":4,\"Version\":9,\"skipped\":1,\"hidden\":2}");
            Assert.Equal(4, read.version);
            Assert.Equal(5, read.skipped);
            Assert.Equal(13, read.Hidden);
        }

        [Fact]
        public void NullsAreWrittenAsNullAndReadBackAsNull()
        {
            // These fields have non-null initialisers, so reading null back proves that an
            // explicit null overwrites them, while a missing key would leave them alone.
            var record = new Record { text = null!, names = null!, inner = null!, numbers = null!, table = null! };
            string json = Json.ToJson(record);
            Assert.Contains("\"text\":null", json);
            Assert.Contains("\"missing\":null", json);
            Assert.Contains("\"absent\":null", json);
            Assert.Contains("\"maybe\":null", json);

            var read = Json.FromJson<Record>(json);
            Assert.Null(read.text);
            Assert.Null(read.names);
            Assert.Null(read.inner);
            Assert.Null(read.numbers);
            Assert.Null(read.table);
            Assert.Null(read.maybe);
            Assert.Equal(json, Json.ToJson(read));

            // A null element is allowed in a list of strings, whereas [1,null] for an int array is
            // an error in the next test.
            var list = Json.FromJson<Record>("{\"names\":[\"a\",null]}");
            Assert.Null(list.names[1]);
        }

        /// <summary>
        /// In the expected path "$" is the root and indexes start at zero, so the null in [1,null]
        /// is reported at $.numbers[1]. 3000000000 is above int's limit of 2147483647, and
        /// 9223372036854775808 is one more than a long can hold. position is a struct, so null does
        /// not fit it.
        /// </summary>
        [Theory]
        [InlineData("{\"version\":null}", "$.version")]
        [InlineData("{\"version\":\"2\"}", "$.version")]
        [InlineData("{\"version\":2.5}", "$.version")]
        [InlineData("{\"version\":3000000000}", "$.version")]
        [InlineData("{\"created\":9223372036854775808}", "$.created")]
        [InlineData("{\"numbers\":[1,null]}", "$.numbers[1]")]
        [InlineData("{\"inner\":[]}", "$.inner")]
        [InlineData("{\"inners\":[{\"count\":true}]}", "$.inners[0].count")]
        [InlineData("{\"position\":null}", "$.position")]
        public void ValuesOfTheWrongKindFailWithTheirPath(string json, string path)
        {
            var error = Assert.Throws<JsonException>(() => Json.FromJson<Record>(json));
            Assert.StartsWith(path + ":", error.Message);
        }

        /// <summary>
        /// "null" and "[]" are valid JSON but not an object; the other cases are blank, cut short
        /// or have a trailing comma.
        /// </summary>
        [Theory]
        [InlineData("")]
        [InlineData("   ")]
        [InlineData("null")]
        [InlineData("[]")]
        [InlineData("{\"version\":2")]
        [InlineData("{\"version\":2,}")]
        public void TextThatHoldsNoRecordFails(string json)
        {
            // ThrowsAny also accepts subclasses, which matters because System.Text.Json reports
            // malformed text with a type derived from JsonException.
            Assert.ThrowsAny<JsonException>(() => Json.FromJson<Record>(json));
        }

        [Fact]
        public void OverwriteFillsAnExistingRecord()
        {
            // "mine" differs from the initialiser "default", so the check below fails if the
            // record is reset before it is filled.
            var record = new Record { text = "mine", version = 8 };
            Json.FromJsonOverwrite("{\"version\":9,\"inner\":{\"count\":4}}", record);
            Assert.Equal(9, record.version);
            Assert.Equal("mine", record.text);
            Assert.Equal(4, record.inner.count);
            Assert.Equal("inner", record.inner.label);
        }

        [Fact]
        public void NonFiniteFloatsSurviveAsNamedStrings()
        {
            // JSON has no number literal for NaN or the infinities, hence the quoted form.
            var record = new Record { ratio = float.NaN, precise = double.NegativeInfinity };
            string json = Json.ToJson(record);
            Assert.Contains("\"ratio\":\"NaN\"", json);
            var read = Json.FromJson<Record>(json);
            Assert.True(float.IsNaN(read.ratio));
            Assert.Equal(double.NegativeInfinity, read.precise);
        }

        [Fact]
        public void CurvesAndStructsRoundTrip()
        {
            var holder = new CurveHolder { curve = AnimationCurve.EaseInOut(0f, 1f, 2f, 3f) };
            string json = Json.ToJson(holder);
            var read = Json.FromJson<CurveHolder>(json);
            Assert.Equal(holder.curve.keys, read.curve.keys);
            // The curve eases evenly from value 1 at time 0 to value 3 at time 2, so halfway, at
            // time 1, it must give 2, here to five decimals.
            Assert.Equal(2f, read.curve.Evaluate(1f), 5);
        }

        public class CurveHolder
        {
            public AnimationCurve curve = new();
        }

        /// <summary>
        /// The callback is never assigned, yet writing must fail: the refusal depends on the
        /// field's type and not on its value.
        /// </summary>
        public class Unsupported
        {
            public Action? callback;
        }

        public class SelfNesting
        {
            public SelfNesting? next;
        }

        [Fact]
        public void UnsupportedShapesAreRefusedLoudly()
        {
            Assert.Throws<NotSupportedException>(() => Json.ToJson(new Unsupported()));
            // A string or a list is refused as the root, although both are accepted as fields of a
            // Record.
            Assert.Throws<ArgumentException>(() => Json.ToJson("just a string"));
            Assert.Throws<ArgumentException>(() => Json.ToJson(new List<int>()));

            // The object contains itself, so writing it would never end. It has to stop with an
            // exception that can be caught, since a stack overflow would bring down the whole test
            // process.
            var loop = new SelfNesting();
            loop.next = loop;
            Assert.Throws<InvalidOperationException>(() => Json.ToJson(loop));
        }
    }
}
