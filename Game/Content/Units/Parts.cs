using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Themes;

namespace Pellgrove.Game.Content.Units
{
    /// <summary>Small builders for the templates' object trees, so each template reads like the tree it makes.</summary>
    public static class Parts
    {
        /// <summary>A named child at a local place.</summary>
        public static SceneObject Child(this SceneObject parent, string name, Vector3 position = default, Vector3 eulerDegrees = default)
        {
            var child = new SceneObject(name);
            child.transform.SetParent(parent.transform, false);
            child.transform.localPosition = position;
            child.transform.localRotation = Rotations.Euler(eulerDegrees);
            return child;
        }

        /// <summary>Hangs a visual tree under a parent at its local origin.</summary>
        public static SceneObject Holding(this SceneObject parent, SceneObject visual, Vector3 position = default)
        {
            visual.transform.SetParent(parent.transform, false);
            visual.transform.localPosition = position;
            return parent;
        }

        /// <summary>A child drawn with the mesh and materials the level's theme gives its kind.</summary>
        public static SceneObject Themed(this SceneObject parent, string name, ThemeObject kind, Vector3 position = default)
        {
            var child = parent.Child(name, position);
            var graphics = child.AddComponent<ThemedGraphics>();
            graphics.meshFilter = child.AddComponent<MeshFilter>();
            graphics.meshRenderer = child.AddComponent<MeshRenderer>();
            graphics.themeObject = kind;
            return child;
        }

        /// <summary>The first mesh of a visual tree takes its kind's mesh and materials from the level's theme from now on.</summary>
        public static SceneObject ThemeTheMesh(this SceneObject visual, ThemeObject kind)
        {
            var renderer = visual.GetComponentInChildren<MeshRenderer>(true) ?? throw new System.ArgumentException(visual.name + " draws nothing to theme");
            var graphics = renderer.sceneObject.AddComponent<ThemedGraphics>();
            graphics.meshFilter = renderer.sceneObject.GetComponent<MeshFilter>()!;
            graphics.meshRenderer = renderer;
            graphics.themeObject = kind;
            return visual;
        }

        /// <summary>A drawn mesh on its own child.</summary>
        public static SceneObject Drawn(this SceneObject parent, string name, Mesh mesh, Material material, Vector3 position = default)
        {
            var child = parent.Child(name, position);
            child.AddComponent<MeshFilter>().sharedMesh = mesh;
            child.AddComponent<MeshRenderer>().sharedMaterial = material;
            return child;
        }
    }
}
