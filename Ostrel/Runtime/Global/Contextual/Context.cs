using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Texts.Languages;

namespace Pellgrove.Ostrel.Runtime.Global.Contextual
{
    /// <summary>
    /// The scene's one object tagged "Context", holding references to the scene's services; components find it by
    /// the tag and keep what they found, so nothing registers anywhere.
    /// </summary>
    public abstract class Context<T> : Component
        where T : Context<T>
    {
        public const string Tag = "Context";

        /// <summary>Searches the scene on every call; callers cache the result themselves.</summary>
        public static T Get()
        {
            var tagged = SceneObject.FindWithTag(Tag) ?? throw new BadConfigException("No game object found with tag Context");
            return tagged.GetComponent<T>()
                ?? throw new BadConfigException("Game object with Context tag doesn't have " + typeof(T).Name + " component");
        }

        protected override void Awake()
        {
            if (!sceneObject.CompareTag(Tag))
            {
                throw new BadConfigException("Context object " + sceneObject.name + " is missing tag Context");
            }

            // Texts ask for the current language from their first frame on.
            LanguageSetting.EnsureInitialized();
        }
    }
}
