using System;
using Pellgrove.Engine;

namespace Pellgrove.Ostrel.Runtime.UI.Positioning
{
    /// <summary>Centres a row of elements by their visible extent: once on the first frame, and whenever a text of the row changes.</summary>
    public class CenterChildren : Component
    {
        public SceneObject[] children = Array.Empty<SceneObject>();
        public bool centered;

        /// <summary>Centres every row on the object or above it, nearest first; text components call it when their text changes.</summary>
        public static void RefreshAncestors(SceneObject sceneObject)
        {
            for (var node = sceneObject.transform; node is not null; node = node.parent)
            {
                foreach (var row in node.sceneObject.GetComponents<CenterChildren>())
                {
                    row.Center();
                }
            }
        }

        public void Center() => UiPositions.Center(children);

        protected override void Update()
        {
            if (!centered)
            {
                Center();
                centered = true;
            }
        }
    }
}
