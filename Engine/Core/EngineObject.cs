using System;
using System.Collections.Generic;
using System.Numerics;
using System.Threading;

namespace Pellgrove.Engine
{
    /// <summary>
    /// Base of everything the engine names and destroys: scene objects, components and assets.
    /// Destroyed objects are not nulled out; <see cref="Alive"/> is the presence test.
    /// </summary>
    public abstract class EngineObject
    {
        private static int nextInstanceId;

        private readonly int instanceId;

        protected EngineObject(string name)
        {
            this.name = name ?? throw new ArgumentNullException(nameof(name));
            instanceId = Interlocked.Increment(ref nextInstanceId);
        }

        public virtual string name { get; set; }

        public bool isDestroyed { get; internal set; }

        public int GetInstanceID() => instanceId;

        public override string ToString() => name + " (" + GetType().Name + ")";

        /// <summary>Not null and not destroyed.</summary>
        public static bool Alive(EngineObject? obj) => obj is not null && !obj.isDestroyed;

        /// <summary>Destroys the object at the end of the current frame; until then it stays usable.</summary>
        public static void Destroy(EngineObject obj)
        {
            ArgumentNullException.ThrowIfNull(obj);
            if (obj.isDestroyed)
            {
                return;
            }

            switch (obj)
            {
                case Transform:
                    throw new InvalidOperationException("The transform of " + obj.name + " cannot be destroyed; destroy its scene object instead");
                case SceneObject sceneObject:
                    sceneObject.world.QueueDestroy(obj);
                    break;
                case Component component:
                    component.sceneObject.world.QueueDestroy(obj);
                    break;
                default:
                    World.Current.QueueDestroy(obj);
                    break;
            }
        }

        /// <summary>Destroys the object at once: disabled, then destroyed, with its children and components.</summary>
        public static void DestroyImmediate(EngineObject obj)
        {
            ArgumentNullException.ThrowIfNull(obj);
            if (obj.isDestroyed)
            {
                return;
            }

            switch (obj)
            {
                case Transform:
                    throw new InvalidOperationException("The transform of " + obj.name + " cannot be destroyed; destroy its scene object instead");
                case SceneObject sceneObject:
                    sceneObject.DestroyNow();
                    break;
                case Component component:
                    component.sceneObject.DestroyComponentNow(component);
                    break;
                default:
                    obj.isDestroyed = true;
                    (obj as Asset)?.InvokeDestroyed();
                    break;
            }
        }

        /// <summary>A fresh copy of the template under <paramref name="parent"/>, keeping the template's local placement.</summary>
        public static SceneObject Instantiate(Template template, Transform? parent = null) =>
            Instantiate(template, parent, false);

        /// <summary>A fresh copy under <paramref name="parent"/>; with <paramref name="worldPositionStays"/> its placement is kept in world space.</summary>
        public static SceneObject Instantiate(Template template, Transform? parent, bool worldPositionStays)
        {
            ArgumentNullException.ThrowIfNull(template);
            var world = parent is null ? World.Current : parent.sceneObject.world;
            return world.InstantiateTemplate(template, parent, worldPositionStays, null, null);
        }

        /// <summary>A fresh copy at a world position and rotation, under <paramref name="parent"/> when given.</summary>
        public static SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            ArgumentNullException.ThrowIfNull(template);
            var world = parent is null ? World.Current : parent.sceneObject.world;
            return world.InstantiateTemplate(template, parent, false, position, rotation);
        }

        /// <summary>Every component of type T on objects of the loaded scenes, in hierarchy order.</summary>
        public static T[] FindObjectsOfType<T>(bool includeInactive = false)
            where T : class
        {
            var found = new List<T>();
            World.Current.CollectComponents(found, includeInactive, firstOnly: false);
            return found.ToArray();
        }

        /// <summary>The first component of type T on an active object of the loaded scenes, or null.</summary>
        public static T? FindFirstObjectOfType<T>()
            where T : class
        {
            var found = new List<T>(1);
            World.Current.CollectComponents(found, includeInactive: false, firstOnly: true);
            return found.Count > 0 ? found[0] : null;
        }
    }
}
