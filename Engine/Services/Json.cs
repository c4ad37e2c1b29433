/*
 * Converts records to JSON text and back by walking them with reflection, guided by the JsonType
 * description of each type (its kind, element type and fields). ToJson checks that the value is a
 * record and hands it to Write, which calls itself for nested values. FromJson and
 * FromJsonOverwrite parse the whole text first and then let ReadRecord and Read call each other
 * down the tree. Read returns boxed values of the exact field type, and ReadRecord stores them. A
 * path such as "$.items[2].name" grows with the descent and ends up in the error message.
 */
using System;
using System.Collections;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Pellgrove.Engine
{
    /// <summary>
    /// The JSON form of plain records (classes and structs). A record is written as an object of its public fields
    /// and its <see cref="SerializeFieldAttribute"/> fields (base class fields first, each in declared order), keyed
    /// by declared name; <see cref="NonSerializedAttribute"/> and readonly fields are left out. Enums are written as
    /// their integer values, 64-bit integers as exact numbers, non-finite floats as the strings "NaN", "Infinity"
    /// and "-Infinity". Arrays, <c>List&lt;T&gt;</c>, <c>Dictionary&lt;string, T&gt;</c> and nested records nest.
    /// <para>
    /// Reading matches keys by declared name (case-sensitive): a missing key keeps the field's initialiser, an
    /// unknown key is ignored, and a nested record present in the text is filled in place, so its own missing keys
    /// keep their values too.
    /// </para>
    /// <para>
    /// Nulls: a null string, array, list, dictionary, record or nullable is written as <c>null</c> and read back as
    /// null, never replaced by an empty value, so a record read from its own JSON writes the same JSON again.
    /// A <c>null</c> for a field that cannot hold one (a number, bool, enum or struct) is an error.
    /// </para>
    /// Malformed text and values of the wrong kind raise a <see cref="JsonException"/> naming the path.
    /// </summary>
    public static class Json
    {
        /// <summary>
        /// Used in both directions, so text written at the deepest allowed level can still be
        /// parsed. It also ends the recursion of a record that contains itself.
        /// </summary>
        private const int MaxDepth = 64;

        private static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.Create(UnicodeRanges.All);

        public static string ToJson(object value, bool pretty = false)
        {
            ArgumentNullException.ThrowIfNull(value);
            // Uses the runtime class of the value; below this level, the types held in the
            // JsonType description decide.
            var type = JsonType.For(value.GetType());
            // A bare list or number is refused because Parse accepts nothing but an object at the
            // top.
            if (type.Kind != JsonTypeKind.Record)
            {
                throw new ArgumentException(
                    "Only records (classes and structs with fields) are written as JSON, not " + JsonType.NameOf(value.GetType()) + ".",
                    nameof(value));
            }

            var buffer = new MemoryStream();
            // The fixed line ending makes indented output the same on every platform.
            var options = new JsonWriterOptions { Indented = pretty, Encoder = Encoder, NewLine = "\n", SkipValidation = false };
            // The block must close before the buffer is read: disposing the writer flushes its
            // last bytes into the stream.
            using (var writer = new Utf8JsonWriter(buffer, options))
            {
                Write(writer, value, type, 0);
            }

            // GetBuffer avoids a copy but may be longer than what was written, so the stream's
            // Length sets the end.
            return Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
        }

        /// <summary>A new record of type T (its initialisers run first) filled from the text.</summary>
        public static T FromJson<T>(string json)
        {
            ArgumentNullException.ThrowIfNull(json);
            var type = RecordType(typeof(T));
            using var document = Parse(json);
            // With null as the existing record, ReadRecord creates one. For a struct it returns a
            // box, which the cast opens.
            return (T)ReadRecord(document.RootElement, type, null, "$");
        }

        /// <summary>Fills an existing record from the text; fields whose keys are missing keep their values.</summary>
        public static void FromJsonOverwrite(string json, object target)
        {
            ArgumentNullException.ThrowIfNull(json);
            ArgumentNullException.ThrowIfNull(target);
            var type = RecordType(target.GetType());
            using var document = Parse(json);
            // The result is the target itself, so it is dropped. Fields are stored one by one: if
            // a later value fails, earlier ones stay changed. A struct must arrive already boxed
            // in a variable the caller keeps, or the changes go to a temporary copy.
            ReadRecord(document.RootElement, type, target, "$");
        }

        private static JsonType RecordType(Type type)
        {
            var info = JsonType.For(type);
            if (info.Kind != JsonTypeKind.Record)
            {
                throw new ArgumentException("Only records (classes and structs with fields) are read from JSON, not " + JsonType.NameOf(type) + ".");
            }

            return info;
        }

        private static JsonDocument Parse(string json)
        {
            // Throws a JsonException for malformed text and for nesting beyond the limit; comments
            // and trailing commas count as malformed under these options.
            var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = MaxDepth });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                // Taken before Dispose, because the root element cannot be used afterwards. The
                // document is disposed here since no caller will receive it.
                var kind = document.RootElement.ValueKind;
                document.Dispose();
                throw new JsonException("$: expected a JSON object, found " + Describe(kind) + ".", "$", null, null);
            }

            return document;
        }

        /// <summary>
        /// Writes a value in the form its described type asks for; the value's own class is not
        /// consulted, so fields added by a subclass are left out. The depth counts the containers
        /// around the value: 0 for the top record, 1 for its fields.
        /// </summary>
        private static void Write(Utf8JsonWriter writer, object? value, JsonType type, int depth)
        {
            // Handles null once for every kind, so the casts below can rely on a value.
            if (value is null)
            {
                writer.WriteNullValue();
                return;
            }

            switch (type.Kind)
            {
                case JsonTypeKind.Bool:
                    writer.WriteBooleanValue((bool)value);
                    break;
                case JsonTypeKind.Integer:
                case JsonTypeKind.Enum:
                    // An enum goes by its underlying type, which decides between the signed and
                    // the unsigned route.
                    WriteInteger(writer, value, type.Kind == JsonTypeKind.Enum ? Enum.GetUnderlyingType(type.Type) : type.Type);
                    break;
                case JsonTypeKind.Single:
                    WriteFloat(writer, (float)value);
                    break;
                case JsonTypeKind.Double:
                    WriteDouble(writer, (double)value);
                    break;
                case JsonTypeKind.Decimal:
                    writer.WriteNumberValue((decimal)value);
                    break;
                case JsonTypeKind.String:
                    writer.WriteStringValue((string)value);
                    break;
                case JsonTypeKind.Char:
                    writer.WriteStringValue(((char)value).ToString());
                    break;
                case JsonTypeKind.Nullable:
                    // A boxed nullable is simply its boxed value, so the same object is written as
                    // the inner type. No bracket is opened, hence the unchanged depth.
                    Write(writer, value, JsonType.For(type.Element!), depth);
                    break;
                case JsonTypeKind.Array:
                case JsonTypeKind.List:
                {
                    CheckDepth(depth, type);
                    var element = JsonType.For(type.Element!);
                    writer.WriteStartArray();
                    // Arrays and lists both implement IList, so one loop serves the two kinds.
                    foreach (var item in (IList)value)
                    {
                        Write(writer, item, element, depth + 1);
                    }

                    writer.WriteEndArray();
                    break;
                }

                case JsonTypeKind.Dictionary:
                {
                    CheckDepth(depth, type);
                    var element = JsonType.For(type.Element!);
                    writer.WriteStartObject();
                    // Entries come out in the dictionary's own enumeration order; they are not
                    // sorted.
                    foreach (DictionaryEntry entry in (IDictionary)value)
                    {
                        writer.WritePropertyName((string)entry.Key);
                        Write(writer, entry.Value, element, depth + 1);
                    }

                    writer.WriteEndObject();
                    break;
                }

                case JsonTypeKind.Record:
                {
                    CheckDepth(depth, type);
                    writer.WriteStartObject();
                    foreach (var field in type.Fields)
                    {
                        writer.WritePropertyName(field.Name);
                        // GetValue hands out a struct as a boxed copy, which is enough for
                        // writing.
                        Write(writer, field.Info.GetValue(value), field.Type, depth + 1);
                    }

                    writer.WriteEndObject();
                    break;
                }

                default:
                    throw new InvalidOperationException("Encountered unexpected JsonTypeKind: " + type.Kind);
            }
        }

        private static void CheckDepth(int depth, JsonType type)
        {
            // Levels 0 to 63 pass and a container at 64 throws. Without this, a record that refers
            // to itself would recurse until the stack overflows, which cannot be caught. Plain
            // values are not checked, as they open no level.
            if (depth >= MaxDepth)
            {
                throw new InvalidOperationException(
                    "A " + JsonType.NameOf(type.Type) + " nests deeper than " + MaxDepth.ToString(CultureInfo.InvariantCulture)
                    + " levels; a record that contains itself cannot be written as JSON.");
            }
        }

        private static void WriteInteger(Utf8JsonWriter writer, object value, Type integerType)
        {
            // Unsigned types go through UInt64, because a ulong above long.MaxValue would overflow
            // in ToInt64. The signed types take the other branch, where negative numbers fit.
            if (integerType == typeof(ulong) || integerType == typeof(uint) || integerType == typeof(ushort) || integerType == typeof(byte))
            {
                writer.WriteNumberValue(Convert.ToUInt64(value, CultureInfo.InvariantCulture));
            }
            else
            {
                writer.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
            }
        }

        private static void WriteFloat(Utf8JsonWriter writer, float value)
        {
            if (float.IsFinite(value))
            {
                // Uses the float overload: 0.1f is written as 0.1, while widening it to double
                // first would give 0.10000000149011612.
                writer.WriteNumberValue(value);
            }
            else
            {
                // JSON has no number for NaN or the infinities, and the writer throws when given
                // one. TryNonFinite turns these strings back.
                writer.WriteStringValue(NonFinite(value));
            }
        }

        private static void WriteDouble(Utf8JsonWriter writer, double value)
        {
            if (double.IsFinite(value))
            {
                writer.WriteNumberValue(value);
            }
            else
            {
                writer.WriteStringValue(NonFinite(value));
            }
        }

        /// <summary>
        /// NaN is tested first, because every comparison with it is false and it would otherwise
        /// come out as "-Infinity". A float widened to double stays NaN or keeps the sign of its
        /// infinity.
        /// </summary>
        private static string NonFinite(double value) =>
            double.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity";

        /// <summary>
        /// Turns one element into a boxed value of the described type or throws with the path. The
        /// existing value matters to records alone; arrays, lists and dictionaries are built new
        /// and replace what the field held.
        /// </summary>
        private static object? Read(JsonElement element, JsonType type, object? existing, string path)
        {
            // Settled before the switch, so the cases below never meet a null element.
            if (element.ValueKind == JsonValueKind.Null)
            {
                if (type.AcceptsNull)
                {
                    return null;
                }

                throw Mismatch(path, type, element);
            }

            switch (type.Kind)
            {
                case JsonTypeKind.Bool:
                    if (element.ValueKind == JsonValueKind.True)
                    {
                        return true;
                    }

                    if (element.ValueKind == JsonValueKind.False)
                    {
                        return false;
                    }

                    throw Mismatch(path, type, element);
                case JsonTypeKind.Integer:
                    return ReadInteger(element, type.Type, type, path);
                case JsonTypeKind.Enum:
                    // The number must fit the underlying type, but it need not match a named
                    // member: ToObject keeps an undefined number as it is. Member names given as
                    // strings are refused.
                    return Enum.ToObject(type.Type, ReadInteger(element, Enum.GetUnderlyingType(type.Type), type, path));
                case JsonTypeKind.Single:
                {
                    if (element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out float f))
                    {
                        return f;
                    }

                    // Strings are accepted for the three non-finite names; a quoted number such as
                    // "1.5" is a mismatch.
                    if (TryNonFinite(element, out double special))
                    {
                        return (float)special;
                    }

                    throw Mismatch(path, type, element);
                }

                case JsonTypeKind.Double:
                {
                    if (element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out double d))
                    {
                        return d;
                    }

                    if (TryNonFinite(element, out double special))
                    {
                        return special;
                    }

                    throw Mismatch(path, type, element);
                }

                case JsonTypeKind.Decimal:
                    if (element.ValueKind == JsonValueKind.Number && element.TryGetDecimal(out decimal m))
                    {
                        return m;
                    }

                    throw Mismatch(path, type, element);
                case JsonTypeKind.String:
                    if (element.ValueKind == JsonValueKind.String)
                    {
                        return element.GetString();
                    }

                    throw Mismatch(path, type, element);
                case JsonTypeKind.Char:
                {
                    string? text = element.ValueKind == JsonValueKind.String ? element.GetString() : null;
                    // Exactly one UTF-16 unit is needed, so an empty string fails, and so does an
                    // emoji that takes two units.
                    if (text is not null && text.Length == 1)
                    {
                        return text[0];
                    }

                    throw Mismatch(path, type, element);
                }

                case JsonTypeKind.Nullable:
                    // Null was returned above, so a value is present. The boxed inner value can be
                    // stored in the nullable field directly.
                    return Read(element, JsonType.For(type.Element!), null, path);
                case JsonTypeKind.Array:
                {
                    if (element.ValueKind != JsonValueKind.Array)
                    {
                        throw Mismatch(path, type, element);
                    }

                    var elementType = JsonType.For(type.Element!);
                    // The length is known before reading, so the array is made at its final size
                    // and filled by index.
                    var array = System.Array.CreateInstance(type.Element!, element.GetArrayLength());
                    int index = 0;
                    foreach (var item in element.EnumerateArray())
                    {
                        array.SetValue(Read(item, elementType, null, path + "[" + index.ToString(CultureInfo.InvariantCulture) + "]"), index);
                        index++;
                    }

                    return array;
                }

                case JsonTypeKind.List:
                {
                    if (element.ValueKind != JsonValueKind.Array)
                    {
                        throw Mismatch(path, type, element);
                    }

                    var elementType = JsonType.For(type.Element!);
                    // A new list, so items that the field's initialiser put in the old one are
                    // replaced and not appended to.
                    var list = (IList)Activator.CreateInstance(type.Type)!;
                    int index = 0;
                    foreach (var item in element.EnumerateArray())
                    {
                        list.Add(Read(item, elementType, null, path + "[" + index.ToString(CultureInfo.InvariantCulture) + "]"));
                        index++;
                    }

                    return list;
                }

                case JsonTypeKind.Dictionary:
                {
                    if (element.ValueKind != JsonValueKind.Object)
                    {
                        throw Mismatch(path, type, element);
                    }

                    var valueType = JsonType.For(type.Element!);
                    var dictionary = (IDictionary)Activator.CreateInstance(type.Type)!;
                    foreach (var property in element.EnumerateObject())
                    {
                        // The indexer lets the last of several equal keys win, where Add would
                        // throw.
                        dictionary[property.Name] = Read(property.Value, valueType, null, path + "." + property.Name);
                    }

                    return dictionary;
                }

                case JsonTypeKind.Record:
                    return ReadRecord(element, type, existing, path);
                default:
                    throw new InvalidOperationException("Encountered unexpected JsonTypeKind: " + type.Kind);
            }
        }

        private static object ReadRecord(JsonElement element, JsonType type, object? existing, string path)
        {
            if (element.ValueKind != JsonValueKind.Object)
            {
                throw Mismatch(path, type, element);
            }

            // A struct is held here as a box. SetValue changes that box in place, and the caller
            // has to store the returned object to keep the changes.
            object target = existing ?? Create(type.Type);
            foreach (var property in element.EnumerateObject())
            {
                // The lookup is by key, so the order of keys in the text does not matter. A key
                // that appears twice is applied twice, the later value last.
                if (!type.FieldsByName.TryGetValue(property.Name, out var field))
                {
                    continue;
                }

                var fieldType = field.Type;
                // Fetched for nested records so they are filled, not replaced: a record holding
                // Volume 5 and Mute true, read from {"Volume":3}, ends with Volume 3 and Mute
                // still true. If the field is null, ReadRecord creates the record.
                object? current = fieldType.Kind == JsonTypeKind.Record ? field.Info.GetValue(target) : null;
                // Storing the result back is essential for a nested struct, because GetValue
                // returned a boxed copy; for a class it stores the same instance again.
                field.Info.SetValue(target, Read(property.Value, fieldType, current, path + "." + property.Name));
            }

            return target;
        }

        private static object Create(Type type)
        {
            try
            {
                // Non-public constructors count too, so a record may hide its own. Running the
                // constructor gives missing keys their initial values.
                return Activator.CreateInstance(type, nonPublic: true)!;
            }
            catch (MissingMethodException e)
            {
                throw new NotSupportedException("The record " + JsonType.NameOf(type) + " needs a constructor without parameters to be read from JSON.", e);
            }
        }

        /// <summary>
        /// Reads the number as integerType, while declared serves the error message alone, so a bad
        /// enum value is reported under the enum's name and not as its underlying integer.
        /// </summary>
        private static object ReadInteger(JsonElement element, Type integerType, JsonType declared, string path)
        {
            if (element.ValueKind == JsonValueKind.Number)
            {
                // Each case matches only if the number fits: 300 for a byte or 1.5 for an int
                // fails its condition, leaves the switch and ends in the mismatch below. The value
                // is boxed in its exact type, as storing it by reflection needs.
                switch (Type.GetTypeCode(integerType))
                {
                    case TypeCode.SByte when element.TryGetSByte(out var v):
                        return v;
                    case TypeCode.Byte when element.TryGetByte(out var v):
                        return v;
                    case TypeCode.Int16 when element.TryGetInt16(out var v):
                        return v;
                    case TypeCode.UInt16 when element.TryGetUInt16(out var v):
                        return v;
                    case TypeCode.Int32 when element.TryGetInt32(out var v):
                        return v;
                    case TypeCode.UInt32 when element.TryGetUInt32(out var v):
                        return v;
                    case TypeCode.Int64 when element.TryGetInt64(out var v):
                        return v;
                    case TypeCode.UInt64 when element.TryGetUInt64(out var v):
                        return v;
                }
            }

            throw Mismatch(path, declared, element);
        }

        private static bool TryNonFinite(JsonElement element, out double value)
        {
            value = 0;
            if (element.ValueKind != JsonValueKind.String)
            {
                return false;
            }

            // The match is exact and case-sensitive: "nan" or "+Infinity" is refused.
            switch (element.GetString())
            {
                case "NaN":
                    value = double.NaN;
                    return true;
                case "Infinity":
                    value = double.PositiveInfinity;
                    return true;
                case "-Infinity":
                    value = double.NegativeInfinity;
                    return true;
                default:
                    return false;
            }
        }

        private static JsonException Mismatch(string path, JsonType type, JsonElement element)
        {
            // Numbers and strings are short enough to quote as they stand in the text, with quotes
            // and escapes; objects and arrays could be huge, so just their kind is named.
            string found = element.ValueKind == JsonValueKind.Number || element.ValueKind == JsonValueKind.String
                ? Describe(element.ValueKind) + " " + Shorten(element.GetRawText())
                : Describe(element.ValueKind);
            // The path goes into the message and into the exception's Path property, so callers
            // can use it without parsing the text.
            return new JsonException(path + ": a " + JsonType.NameOf(type.Type) + " cannot be read from " + found + ".", path, null, null);
        }

        /// <summary>
        /// Limits the quoted text to 40 characters plus three dots, so a long string does not swamp
        /// the message.
        /// </summary>
        private static string Shorten(string raw) => raw.Length <= 40 ? raw : raw.Substring(0, 40) + "...";

        /// <summary>
        /// The phrases are worded to end both messages, "found ..." in Parse and "cannot be read
        /// from ..." in Mismatch, where the raw text follows a string or number.
        /// </summary>
        private static string Describe(JsonValueKind kind) => kind switch
        {
            JsonValueKind.Object => "an object",
            JsonValueKind.Array => "an array",
            JsonValueKind.String => "the string",
            JsonValueKind.Number => "the number",
            JsonValueKind.True => "true",
            JsonValueKind.False => "false",
            JsonValueKind.Null => "null",
            _ => "nothing",
        };
    }
}
