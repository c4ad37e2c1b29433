/*
 * Stores results in an array indexed by a step counter. For each step, call
 * AddResultForCurrentStep and then Next, until Done.
 */
namespace Pellgrove.Ostrel.Runtime.Data.Core.Sequences
{
    /// <summary>Collects one result per step over a fixed number of steps.</summary>
    public class ResultSteps<T>
    {
        private readonly int count;
        private readonly T[] results;
        private int progress;

        public ResultSteps(int count)
        {
            this.count = count;
            results = new T[count];
        }

        public int GetIndex() => progress;

        /// <summary>
        /// Adding again before Next overwrites the result; adding once Done is true runs past the
        /// array.
        /// </summary>
        public void AddResultForCurrentStep(T result) => results[progress] = result;

        public void Next() => progress++;

        public bool Done() => progress >= count;

        public T[] GetResults() => results;
    }
}
