/*
 * Passes each call on to the slots one by one; an exception from one, such as a missing template,
 * leaves the later slots untouched.
 */
using System;

namespace Pellgrove.Ostrel.Runtime.Global.Contextual
{
    /// <summary>Several slots handled together, in array order.</summary>
    [Serializable]
    public class Replaceables
    {
        public Replaceable[] values = Array.Empty<Replaceable>();

        public void Replace()
        {
            foreach (var slot in values)
            {
                slot.Replace();
            }
        }

        public void Destroy()
        {
            foreach (var slot in values)
            {
                slot.Destroy();
            }
        }

        /// <summary>
        /// Results match values by index, with null where a slot yields no T.
        /// </summary>
        public T?[] Get<T>()
            where T : Engine.Component => Array.ConvertAll(values, slot => slot.Get<T>());
    }
}
