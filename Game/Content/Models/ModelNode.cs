using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>
    /// One object of a model as it is written down: its name, its place under its parent, what it
    /// draws and its children. <see cref="Build"/> makes the scene objects, so a model reads like
    /// the tree it becomes.
    /// </summary>
    public sealed class ModelNode
    {
        public ModelNode(string name)
        {
            this.name = name;
        }

        public string name { get; }

        public Vector3 position { get; init; }

        /// <summary>Euler degrees.</summary>
        public Vector3 rotation { get; init; }

        public Vector3 scale { get; init; } = Vector3.One;

        public Mesh? mesh { get; init; }

        /// <summary>What the mesh is drawn with; the plain vertex-coloured material when not set.</summary>
        public Material? material { get; init; }

        public List<ModelNode> children { get; init; } = new();

        public SceneObject Build(Transform? parent = null)
        {
            var sceneObject = new SceneObject(name);
            var transform = sceneObject.transform;
            if (parent is not null)
            {
                transform.SetParent(parent, false);
            }

            transform.localPosition = position;
            transform.localRotation = Rotations.Euler(rotation);
            transform.localScale = scale;
            if (mesh is not null)
            {
                sceneObject.AddComponent<MeshFilter>().sharedMesh = mesh;
                sceneObject.AddComponent<MeshRenderer>().sharedMaterial = material ?? ModelMaterials.VertexColored;
            }

            foreach (var child in children)
            {
                child.Build(transform);
            }

            return sceneObject;
        }
    }
}
