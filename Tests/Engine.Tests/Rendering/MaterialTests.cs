/*
 * Checks how materials are shared, copied and read, and how a renderer's bounds are worked out.
 * Reading `material` on a renderer gives it a private copy that replaces its shared one, while
 * other renderers keep the shared material. The property test stores values by name and by id,
 * then copies the material to show that the two no longer affect each other. Tests that create
 * scene objects first open a TestWorld and dispose of it at the end.
 */
using System.Numerics;
using Pellgrove.Engine.Testing;
using Xunit;

namespace Pellgrove.Engine.Tests.Rendering
{
    public class MaterialTests
    {
        [Fact]
        public void OwnMaterialIsACopyMadeOnceAndLeavesTheSharedOneAlone()
        {
            using var world = new TestWorld();
            var shared = new Material("Lit", "Stone") { color = Color.red };
            shared.SetFloat("_Glow", 2f);
            var a = new SceneObject("A").AddComponent<MeshRenderer>();
            var b = new SceneObject("B").AddComponent<MeshRenderer>();
            a.sharedMaterial = shared;
            b.sharedMaterial = shared;

            // The first read makes the copy and puts it in the renderer's shared slot too, so
            // later reads of either property return this same object.
            var own = a.material;
            own.color = Color.blue;
            own.SetFloat("_Glow", 5f);

            Assert.Same(own, a.material);
            Assert.Same(own, a.sharedMaterial);
            Assert.NotSame(shared, own);
            Assert.Equal("Stone (Instance)", own.name);
            Assert.Equal(Color.red, shared.color);
            Assert.Equal(2f, shared.GetFloat("_Glow"));
            Assert.Same(shared, b.sharedMaterial);

            // A new shared material makes the next own copy from it.
            var other = new Material("Lit", "Moss");
            a.sharedMaterial = other;
            Assert.NotSame(own, a.material);
            Assert.Equal("Moss (Instance)", a.material.name);
        }

        [Fact]
        public void NamedPropertiesKeepTheirKindAndCopiesAreIndependent()
        {
            var texture = new Texture2D(2, 2);
            var material = new Material("Shockwave");
            // The id and the name address the same property: the vector is written by id here and
            // read back below by name.
            int id = Shader.PropertyToID("_Centre");
            material.SetVector(id, new Vector4(1f, 2f, 3f, 4f));
            material.SetTexture("_Noise", texture);
            material.SetInt("_Steps", 3);
            material.transparent = true;

            Assert.True(material.HasProperty("_Centre"));
            Assert.False(material.HasProperty("_Missing"));
            Assert.Equal(new Vector4(1f, 2f, 3f, 4f), material.GetVector("_Centre"));
            Assert.Same(texture, material.GetTexture("_Noise"));
            Assert.Equal(3, material.GetInt("_Steps"));
            // Reading a float that was never set gives zero instead of throwing, so HasProperty is
            // the way to tell the two apart.
            Assert.Equal(0f, material.GetFloat("_Missing"));
            Assert.Equal(RenderQueue.Transparent, material.renderQueue);

            var copy = new Material(material);
            copy.SetInt("_Steps", 9);
            Assert.Equal(3, material.GetInt("_Steps"));
            Assert.True(copy.transparent);
            Assert.Equal("Shockwave", copy.shaderName);
            Assert.Equal("_Centre", Shader.IDToPropertyName(id));
        }

        [Fact]
        public void RendererBoundsFollowTheTransform()
        {
            using var world = new TestWorld();
            var obj = new SceneObject("Box");
            obj.AddComponent<MeshFilter>().sharedMesh = PrimitiveMeshes.Box(new Vector3(1f, 2f, 1f));
            var renderer = obj.AddComponent<MeshRenderer>();
            obj.transform.position = new Vector3(10f, 0f, 0f);
            obj.transform.localScale = new Vector3(2f, 1f, 1f);
            obj.transform.rotation = Rotations.Euler(0f, 0f, 90f);
            // Scale applies before rotation. Half extents (0.5, 1, 0.5) become (1, 1, 0.5) when X
            // is doubled, and the quarter turn about Z swaps two equal values. Rotating first
            // would have given (2, 0.5, 0.5).
            var bounds = renderer.bounds;
            Assert.True(Vectors.Approximately(new Vector3(10f, 0f, 0f), bounds.center, 1e-5f));
            Assert.True(Vectors.Approximately(new Vector3(1f, 1f, 0.5f), bounds.extents, 1e-5f));
        }
    }
}
