/*
 * Joins one value of an object to a translator: writing goes from getter to translator, and
 * reading goes from translator to setter.
 */
using System;
using Pellgrove.Ostrel.Runtime.Serialization.Binary.Translators;

namespace Pellgrove.Ostrel.Runtime.Serialization.Binary.Mappers
{
    /// <summary>One field of the object, through a translator.</summary>
    public sealed class PrimitiveBitMapper<TObj, TVal> : BitMapper<TObj>
    {
        private readonly Func<TObj, TVal> getter;
        private readonly Action<TObj, TVal> setter;
        private readonly BitTranslator<TVal> translator;

        public PrimitiveBitMapper(Func<TObj, TVal> getter, Action<TObj, TVal> setter, BitTranslator<TVal> translator)
        {
            this.getter = getter ?? throw new ArgumentNullException(nameof(getter));
            this.setter = setter ?? throw new ArgumentNullException(nameof(setter));
            this.translator = translator ?? throw new ArgumentNullException(nameof(translator));
        }

        /// <summary>
        /// The size comes from the translator alone, so obj is not examined and its value does not
        /// affect the count.
        /// </summary>
        public int BitsRequired(TObj obj) => translator.BitsRequired();

        public void Write(byte[] bytes, ref int bitIndex, TObj obj) => translator.Write(bytes, ref bitIndex, getter(obj));

        /// <summary>
        /// The setter receives obj by value, so TObj should be a reference type; with a struct, the
        /// setter would change only a copy.
        /// </summary>
        public void Read(byte[] bytes, ref int bitIndex, TObj obj) => setter(obj, translator.Read(bytes, ref bitIndex));
    }
}
