/*
 * Works out how a .NET type maps to JSON and, for a record, which of its fields take part. For is
 * the way in: it answers from a cache shared between threads, or runs Classify, which tests the
 * supported kinds in turn and throws for a type that fits none. Fields are collected when Fields
 * or FieldsByName is first read, and element and field types are classified only when For is
 * called for them. A record may therefore contain itself, say through a list, without endless
 * recursion, but an unsupported type inside it surfaces later.
 */
using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>What the JSON form knows about one type; built once per type and shared between threads.</summary>
    internal sealed class JsonType
    {
        private static readonly ConcurrentDictionary<Type, JsonType> cache = new();

        private readonly Lazy<JsonField[]> fields;
        private readonly Lazy<Dictionary<string, JsonField>> fieldsByName;

        private JsonType(Type type, JsonTypeKind kind, Type? element)
        {
            Type = type;
            Kind = kind;
            Element = element;
            // Lazy also keeps an exception its factory throws, so a record with clashing field
            // names fails again on each read without a new collection.
            fields = new Lazy<JsonField[]>(() => CollectFields(type), LazyThreadSafetyMode.ExecutionAndPublication);
            fieldsByName = new Lazy<Dictionary<string, JsonField>>(
                () =>
                {
                    var byName = new Dictionary<string, JsonField>(StringComparer.Ordinal);
                    foreach (var field in fields.Value)
                    {
                        // Cannot overwrite an entry, because CollectFields has already refused
                        // duplicate names. Lookup is case-sensitive.
                        byName[field.Name] = field;
                    }

                    return byName;
                },
                LazyThreadSafetyMode.ExecutionAndPublication);
        }

        public Type Type { get; }

        public JsonTypeKind Kind { get; }

        /// <summary>The element type of an array or list, the value type of a dictionary, the inner type of a nullable.</summary>
        public Type? Element { get; }

        /// <summary>Whether null is a value of this type (reference types and nullable value types).</summary>
        public bool AcceptsNull => !Type.IsValueType || Kind == JsonTypeKind.Nullable;

        /// <summary>
        /// The cached array itself, not a copy: writing to it would change the record for all users
        /// of this type.
        /// </summary>
        public JsonField[] Fields => fields.Value;

        public IReadOnlyDictionary<string, JsonField> FieldsByName => fieldsByName.Value;

        /// <summary>
        /// usedBy only adds the field's name to the error for an unsupported type; it is no part of
        /// the cache key. Failures are not cached, so the next call classifies again.
        /// </summary>
        public static JsonType For(Type type, FieldInfo? usedBy = null)
        {
            if (cache.TryGetValue(type, out var known))
            {
                return known;
            }

            var built = Classify(type, usedBy);
            // Two threads may both classify the same type; GetOrAdd hands both the instance that
            // was stored first, so one JsonType per type is in use.
            return cache.GetOrAdd(type, built);
        }

        /// <summary>
        /// Readable name for error messages: Dictionary&lt;string, List&lt;int&gt;&gt; has the Name
        /// "Dictionary`2" and comes out as "Dictionary&lt;String, List&lt;Int32&gt;&gt;".
        /// </summary>
        public static string NameOf(Type type)
        {
            if (!type.IsGenericType)
            {
                return type.Name;
            }

            string name = type.Name;
            int tick = name.IndexOf('`');
            if (tick >= 0)
            {
                name = name.Substring(0, tick);
            }

            var arguments = type.GetGenericArguments();
            var names = new string[arguments.Length];
            for (int i = 0; i < arguments.Length; i++)
            {
                names[i] = NameOf(arguments[i]);
            }

            return name + "<" + string.Join(", ", names) + ">";
        }

        /// <summary>
        /// Order matters: string, decimal and nullables must be matched before IsRecord, which
        /// refuses them as enumerable or System types.
        /// </summary>
        private static JsonType Classify(Type type, FieldInfo? usedBy)
        {
            if (type == typeof(bool))
            {
                return new JsonType(type, JsonTypeKind.Bool, null);
            }

            if (type == typeof(sbyte) || type == typeof(byte) || type == typeof(short) || type == typeof(ushort)
                || type == typeof(int) || type == typeof(uint) || type == typeof(long) || type == typeof(ulong))
            {
                return new JsonType(type, JsonTypeKind.Integer, null);
            }

            if (type == typeof(float))
            {
                return new JsonType(type, JsonTypeKind.Single, null);
            }

            if (type == typeof(double))
            {
                return new JsonType(type, JsonTypeKind.Double, null);
            }

            if (type == typeof(decimal))
            {
                return new JsonType(type, JsonTypeKind.Decimal, null);
            }

            if (type == typeof(string))
            {
                return new JsonType(type, JsonTypeKind.String, null);
            }

            if (type == typeof(char))
            {
                return new JsonType(type, JsonTypeKind.Char, null);
            }

            if (type.IsEnum)
            {
                return new JsonType(type, JsonTypeKind.Enum, null);
            }

            var nullableOf = Nullable.GetUnderlyingType(type);
            if (nullableOf is not null)
            {
                return new JsonType(type, JsonTypeKind.Nullable, nullableOf);
            }

            // True only for one-dimensional, zero-based arrays; int[,] falls through to IsRecord,
            // is refused there and ends in the exception.
            if (type.IsSZArray)
            {
                return new JsonType(type, JsonTypeKind.Array, type.GetElementType());
            }

            if (type.IsGenericType)
            {
                var definition = type.GetGenericTypeDefinition();
                var arguments = type.GetGenericArguments();
                if (definition == typeof(List<>))
                {
                    return new JsonType(type, JsonTypeKind.List, arguments[0]);
                }

                // JSON object keys are text, so a dictionary with another key type falls through
                // and is refused by IsRecord as an enumerable.
                if (definition == typeof(Dictionary<,>) && arguments[0] == typeof(string))
                {
                    return new JsonType(type, JsonTypeKind.Dictionary, arguments[1]);
                }
            }

            if (IsRecord(type))
            {
                return new JsonType(type, JsonTypeKind.Record, null);
            }

            // For a field target of type object in a class Player this gives " (field
            // Player.target)".
            string where = usedBy is null ? string.Empty : " (field " + NameOf(usedBy.DeclaringType!) + "." + usedBy.Name + ")";
            throw new NotSupportedException(
                "The JSON form of records does not support the type " + NameOf(type) + where
                + "; use fields of numbers, bool, string, enums, arrays, List<T>, Dictionary<string, T> or records.");
        }

        private static bool IsRecord(Type type)
        {
            if (type.IsPointer || type.IsByRef || type.IsArray || type.IsInterface || type.IsAbstract
                || type.IsGenericTypeDefinition || type == typeof(object) || typeof(Delegate).IsAssignableFrom(type)
                || typeof(IEnumerable).IsAssignableFrom(type))
            {
                return false;
            }

            // Framework types keep their state in private fields, so their JSON would silently lose it.
            string ns = type.Namespace ?? string.Empty;
            // System.Numerics passes because vectors such as Vector3 keep their state in public
            // fields. The dot in the prefix keeps a namespace like "Systems" from matching.
            if ((ns == "System" || ns.StartsWith("System.", StringComparison.Ordinal)) && ns != "System.Numerics")
            {
                return false;
            }

            return true;
        }

        /// <summary>
        /// Lists the serialized fields with those of base types first, each type's own in metadata
        /// order. Readonly and NonSerialized fields are left out, and non-public ones need
        /// SerializeFieldAttribute.
        /// </summary>
        private static JsonField[] CollectFields(Type type)
        {
            var chain = new List<Type>();
            // Walks the base types by hand because GetFields on a derived type does not return
            // private fields of its bases; DeclaredOnly below then keeps inherited fields from
            // being listed twice.
            for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            {
                chain.Add(t);
            }

            chain.Reverse();
            var result = new List<JsonField>();
            var names = new HashSet<string>(StringComparer.Ordinal);
            foreach (var declaring in chain)
            {
                var declared = declaring.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
                // Reflection promises no order for GetFields; sorting by token makes the output
                // order stable.
                Array.Sort(declared, (x, y) => x.MetadataToken.CompareTo(y.MetadataToken));
                foreach (var field in declared)
                {
                    if (field.IsInitOnly || field.IsDefined(typeof(NonSerializedAttribute), inherit: false))
                    {
                        continue;
                    }

                    if (!field.IsPublic && !field.IsDefined(typeof(SerializeFieldAttribute), inherit: true))
                    {
                        continue;
                    }

                    string name = DeclaredName(field);
                    // The set spans the whole chain, so a derived field that reuses the name of a
                    // serialized base field is refused rather than giving one JSON object the same
                    // key twice.
                    if (!names.Add(name))
                    {
                        throw new NotSupportedException(
                            "The record " + NameOf(type) + " has two serialized fields named \"" + name + "\".");
                    }

                    result.Add(new JsonField(name, field));
                }
            }

            return result.ToArray();
        }

        /// <summary>
        /// Gives an auto-property's backing field the property's name:
        /// "&lt;Health&gt;k__BackingField" has 23 characters, and taking off the leading one and
        /// the 16 of the suffix leaves the 6 of "Health".
        /// </summary>
        private static string DeclaredName(FieldInfo field)
        {
            const string suffix = ">k__BackingField";
            string name = field.Name;
            if (name.StartsWith('<') && name.EndsWith(suffix, StringComparison.Ordinal))
            {
                return name.Substring(1, name.Length - 1 - suffix.Length);
            }

            return name;
        }
    }
}
