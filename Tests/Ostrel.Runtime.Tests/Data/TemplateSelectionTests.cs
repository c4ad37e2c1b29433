/*
 * Checks how templates are selected, customized and spawned, and how positions and identifiers are
 * looked up. Selectors are components, so they are added to scene objects inside a TestWorld and
 * then given their templates. Customizable templates wrap a plain one: instantiating creates the
 * object, places it and lets Customize alter it. The position providers are compared by moving
 * their transform after both have been created.
 */
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Data.Assets;
using Pellgrove.Ostrel.Runtime.Data.Positions;
using Pellgrove.Ostrel.Runtime.Data.Template.Customizable;
using Pellgrove.Ostrel.Runtime.Data.Template.Selection;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Data
{
    public class TemplateSelectionTests
    {
        /// <summary>
        /// Leaves a visible trace on the instance, so a test can tell that Customize ran and that
        /// nothing renamed the object afterwards.
        /// </summary>
        private sealed class Renaming : CustomizableTemplate
        {
            public Renaming(Template template)
                : base(template)
            {
            }

            public override void Customize(SceneObject instance) => instance.name = "custom";
        }

        /// <summary>
        /// The factory builds a new scene object on each call, so the template itself holds no
        /// instance.
        /// </summary>
        private static Template Named(string name) => new(name, () => new SceneObject(name));

        [Fact]
        public void LoopingSelectorsWrapAroundAndFixedOnesRepeat()
        {
            using var world = new TestWorld();
            Template a = Named("A"), b = Named("B"), c = Named("C");
            var looping = new SceneObject("s").AddComponent<LoopingTemplateSelector>();
            looping.objects = new[] { a, b, c };
            Assert.True(looping.HasMore());
            // Five calls over three templates go once round and start again at the first.
            Assert.Equal(new[] { a, b, c, a, b }, new[] { looping.Next(), looping.Next(), looping.Next(), looping.Next(), looping.Next() });

            var customizable = new SceneObject("s").AddComponent<LoopingCustomizableTemplateSelector>();
            customizable.objects = new[] { a };
            var first = customizable.Next();
            var second = customizable.Next();
            // Each call wraps the shared template in a new customizable one, so state set on one
            // result does not show up in the next.
            Assert.NotSame(first, second);
            Assert.Same(a, second.template);

            var fixedOne = new SceneObject("s").AddComponent<FixedTemplateSelector>();
            fixedOne.template = b;
            Assert.Same(b, fixedOne.Next());
            var staticOne = new SceneObject("s").AddComponent<StaticCustomizableTemplateSelector>();
            staticOne.template = c;
            Assert.NotSame(staticOne.Next(), staticOne.Next());
            Assert.Equal("C", staticOne.Next().TemplateName);

            // No templates have been assigned. Next reports this as a configuration error instead
            // of returning null.
            var empty = new SceneObject("empty").AddComponent<LoopingTemplateSelector>();
            Assert.Throws<BadConfigException>(() => empty.Next());
        }

        [Fact]
        public void CustomizableTemplatesSpawnUnderTheParentThenCustomize()
        {
            using var world = new TestWorld();
            var parent = new SceneObject("parent");
            parent.transform.position = new Vector3(10f, 0f, 0f);
            // The offset is relative to the parent: 10 + 1 = 11 in world space.
            var local = new StaticTemplate(Named("dot")).InstantiateLocal(parent.transform, new Vector3(1f, 0f, 0f));
            Assert.Same(parent.transform, local.transform.parent);
            Assert.Equal(new Vector3(11f, 0f, 0f), local.transform.position);
            // The static variant adds no customization, so the clone suffix is still there.
            Assert.Equal("dot(Clone)", local.name);

            // The same offset is now a world position, so the parent at 10 does not shift it.
            var world1 = new Renaming(Named("dot")).InstantiateWorld(parent.transform, new Vector3(1f, 0f, 0f), Quaternion.Identity);
            Assert.Equal(new Vector3(1f, 0f, 0f), world1.transform.position);
            // The name has no clone suffix, so Customize must run after the instance has been
            // named.
            Assert.Equal("custom", world1.name);
        }

        [Fact]
        public void FixedProvidersKeepTheirValueDynamicOnesFollow()
        {
            using var world = new TestWorld();
            var mover = new SceneObject("mover");
            mover.transform.position = new Vector3(1f, 2f, 3f);
            var fixedOne = PositionProviders.ForTransform(mover.transform);
            var dynamicOne = PositionProviders.ForTransform(mover.transform, true);
            // Moved after both providers exist: the fixed one took its value at creation, while
            // the dynamic one reads the transform on each Get.
            mover.transform.position = new Vector3(4f, 5f, 6f);
            Assert.Equal(new Vector3(1f, 2f, 3f), fixedOne.Get());
            Assert.Equal(new Vector3(4f, 5f, 6f), dynamicOne.Get());
        }

        [Fact]
        public void IdentifierSetsMatchNamesExactly()
        {
            var set = new IdentifierAssets { identifiers = new[] { new IdentifierAsset("jump"), new IdentifierAsset("swim") } };
            Assert.True(set.Contains("swim"));
            // The comparison is by name and case matters.
            Assert.False(set.Contains("Swim"));
            Assert.False(IdentifierAssets.Empty.Contains("jump"));
            Assert.Equal(Color.red, new ColorAsset("red", Color.red).Color);
        }
    }
}
