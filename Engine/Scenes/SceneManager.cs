using System;

namespace Pellgrove.Engine
{
    /// <summary>Scenes of the current world: registered by name with a builder, loaded one at a time.</summary>
    public static class SceneManager
    {
        public static Scene activeScene => World.Current.scenes.activeScene;

        public static event Action<Scene>? sceneLoaded
        {
            add => World.Current.scenes.sceneLoaded += value;
            remove => World.Current.scenes.sceneLoaded -= value;
        }

        public static event Action<Scene>? sceneUnloaded
        {
            add => World.Current.scenes.sceneUnloaded += value;
            remove => World.Current.scenes.sceneUnloaded -= value;
        }

        /// <summary>Registers (or replaces) the builder of a scene.</summary>
        public static void Register(string name, Action build) => World.Current.scenes.Register(name, build);

        public static bool IsRegistered(string name) => World.Current.scenes.IsRegistered(name);

        /// <summary>Tears the current scene down completely, then builds the named one, before returning.</summary>
        public static void LoadScene(string name) => World.Current.scenes.Load(name);

        /// <summary>Loads the named scene at the start of the next frame.</summary>
        public static AsyncOperation LoadSceneAsync(string name) => World.Current.scenes.LoadAsync(name);

        /// <summary>Keeps a root object (and its subtree) alive across scene loads.</summary>
        public static void DontDestroyOnLoad(SceneObject sceneObject) => sceneObject.world.scenes.KeepAcrossLoads(sceneObject);
    }
}
