using System.Collections.Generic;

namespace Pellgrove.Ostrel.Runtime.UI.Navigation
{
    /// <summary>
    /// Blocks input while any of its sources is set. Its scene object is active exactly while it blocks: a
    /// full-screen raycast target on it takes every touch from what lies under it, and input handlers ask
    /// <see cref="AllowsInput"/>.
    /// </summary>
    public class InputWall : InputFilter
    {
        private readonly HashSet<InputWallSource> blocksBySource = new();

        public void SetInputBlocked(InputWallSource source, bool blocked)
        {
            if (blocked)
            {
                blocksBySource.Add(source);
            }
            else
            {
                blocksBySource.Remove(source);
            }

            sceneObject.SetActive(blocksBySource.Count > 0);
        }

        public bool IsBlockedBy(InputWallSource source) => blocksBySource.Contains(source);

        /// <summary>A wall under an inactive parent lets input through.</summary>
        public override bool AllowsInput() => !sceneObject.activeInHierarchy;
    }
}
