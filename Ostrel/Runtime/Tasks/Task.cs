using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Data.Utilities;

namespace Pellgrove.Ostrel.Runtime.Tasks
{
    /// <summary>A goal of the task progression, such as doing one countable thing a number of times.</summary>
    public abstract class Task : Identifiable
    {
        protected readonly int tierNumber;

        protected Task(int tierNumber)
        {
            this.tierNumber = tierNumber;
        }

        /// <summary>The tier the task was created for.</summary>
        public int TierNumber => tierNumber;

        /// <summary>The identifiers whose task triggers advance this task.</summary>
        public abstract IdentifierAssets EventIdentifiers();

        public abstract string Identifier();

        /// <summary>The values for the placeholders of the task's text.</summary>
        public abstract object[] GetTextArgs();

        public abstract bool IsCompleted();

        /// <summary>The integer that is persisted for the task.</summary>
        public virtual int GetProgress() => 0;

        public virtual float GetNormalizedProgress() => IsCompleted() ? 1f : 0f;

        public virtual void NotifyTriggered(string identifier, int count)
        {
        }

        public virtual void DoUpdate(float deltaTime)
        {
        }

        /// <summary>Forgets time-dependent progress.</summary>
        public virtual void Reset()
        {
        }
    }
}
