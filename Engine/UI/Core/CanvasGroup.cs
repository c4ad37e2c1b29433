namespace Pellgrove.Engine
{
    /// <summary>Fades a whole subtree and switches its interaction and pointer hits off together.</summary>
    public sealed class CanvasGroup : Component
    {
        private float alphaValue = 1f;

        /// <summary>Multiplies the alpha of every graphic below (and of nested groups).</summary>
        public float alpha
        {
            get => alphaValue;
            set => alphaValue = Mathf.Clamp01(value);
        }

        /// <summary>When false, controls below take no input.</summary>
        public bool interactable { get; set; } = true;

        /// <summary>When false, pointers pass through the graphics below.</summary>
        public bool blocksRaycasts { get; set; } = true;

        /// <summary>When set, groups above have no say here.</summary>
        public bool ignoreParentGroups { get; set; }

        /// <summary>Whether the groups over an object allow interaction.</summary>
        public static bool AllowsInteraction(SceneObject target)
        {
            for (var node = target.transform; node is not null; node = node.parent)
            {
                var components = node.sceneObject.components;
                for (int i = 0; i < components.Count; i++)
                {
                    if (components[i] is CanvasGroup group && group.isActiveAndEnabled)
                    {
                        if (!group.interactable)
                        {
                            return false;
                        }

                        if (group.ignoreParentGroups)
                        {
                            return true;
                        }
                    }
                }
            }

            return true;
        }
    }
}
