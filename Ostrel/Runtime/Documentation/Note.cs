using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Ostrel.Runtime.Documentation
{
    /// <summary>
    /// A designer's note left in a scene. It belongs on an empty object of its own tagged "EditorOnly", so it never
    /// ends up wrapped into anything the game uses; <see cref="Validate"/> warns about notes placed otherwise.
    /// </summary>
    public class Note : Component
    {
        public const string EditorOnlyTag = "EditorOnly";

        public string text = string.Empty;

        public string IdentifyNote() => "Note component (" + transform.Hierarchy() + ")";

        /// <summary>Checks the note's placement and writes one warning per failed check. For authoring checks, not play.</summary>
        public void Validate()
        {
            if (!sceneObject.CompareTag(EditorOnlyTag))
            {
                Log.Warning(IdentifyNote() + " should be tagged " + EditorOnlyTag);
            }

            if (transform.childCount > 0)
            {
                Log.Warning(IdentifyNote() + " should not have any children");
            }

            int behaviours = 0;
            foreach (var component in sceneObject.GetComponents<Component>())
            {
                if (component is not Transform)
                {
                    behaviours++;
                }
            }

            if (behaviours > 1)
            {
                Log.Warning(IdentifyNote() + " should be the only component on its object");
            }
        }
    }
}
