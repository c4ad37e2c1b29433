using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Performance.Pools
{
    /// <summary>
    /// Ready-made copies of one template: made up front, handed out one per request (the last one handed back goes
    /// first), one more made whenever none is left, and taken back all at once per owner. It never shrinks. Every
    /// copy is either waiting here or in exactly one owner's list.
    /// </summary>
    public class ObjectPool : Component
    {
        public Template template = null!;
        public int capacity;
        public bool initializeOnAwake = true;
        public bool initialized;
        public Stack<PooledObject> availableObjects = new();
        public readonly Dictionary<int, List<PooledObject>> activeObjectsPerOwnerId = new();
        public int capacityExcess;
        public bool capacityJustExceeded;
        public int provided;
        public int returned;

        // The lists of owners that handed everything back, kept for the next owners: a warm pool allocates nothing.
        private readonly Stack<List<PooledObject>> spareLists = new();

        public Template Template => template;

        public bool IsInitialized() => initialized;

        /// <summary>Makes the copies the pool starts with. Once initialized, it does nothing: the copies it made stay the pool's.</summary>
        public void Initialize()
        {
            if (initialized)
            {
                return;
            }

            initialized = true;
            availableObjects = new Stack<PooledObject>(capacity);
            for (int i = 0; i < capacity; i++)
            {
                availableObjects.Push(CreateCopy());
            }
        }

        public SceneObject Get(int ownerId, object? customization)
        {
            Initialize();
            if (availableObjects.Count == 0)
            {
                availableObjects.Push(CreateCopy());
                capacityJustExceeded = true;
                capacityExcess++;
            }

            var copy = availableObjects.Pop();
            if (!activeObjectsPerOwnerId.TryGetValue(ownerId, out var owned))
            {
                owned = spareLists.Count > 0 ? spareLists.Pop() : new List<PooledObject>();
                activeObjectsPerOwnerId.Add(ownerId, owned);
            }

            owned.Add(copy);
            copy.sceneObject.SetActive(true);
            copy.Reuse(customization);
            provided++;
            return copy.sceneObject;
        }

        public void RecycleAll()
        {
            Initialize();
            foreach (var owned in activeObjectsPerOwnerId.Values)
            {
                TakeBack(owned);
            }

            activeObjectsPerOwnerId.Clear();
        }

        public void RecycleForOwner(int ownerId)
        {
            Initialize();
            if (activeObjectsPerOwnerId.Remove(ownerId, out var owned))
            {
                TakeBack(owned);
            }
        }

        protected override void Awake()
        {
            if (initializeOnAwake)
            {
                Initialize();
            }
        }

        protected override void Update()
        {
            provided = 0;
            returned = 0;
            capacityJustExceeded = false;
        }

        private void TakeBack(List<PooledObject> owned)
        {
            foreach (var copy in owned)
            {
                copy.Recycle();
                availableObjects.Push(copy);
            }

            returned += owned.Count;
            owned.Clear();
            spareLists.Push(owned);
        }

        private PooledObject CreateCopy()
        {
            if (template is null)
            {
                throw new BadConfigException("The object pool " + name + " has no template");
            }

            // Under the pool with the template's own local placement, which each copy keeps to come back to.
            var instance = Instantiate(template, transform, worldPositionStays: false);
            instance.SetActive(false);
            var pooled = instance.GetComponent<PooledObject>()
                ?? throw new BadConfigException("The template " + template.name + " of the object pool " + name + " has no PooledObject");
            pooled.SetPool(transform);
            pooled.RecordInitialTransform();
            return pooled;
        }
    }
}
