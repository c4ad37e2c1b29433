/*
 * Checks that configuration components fail with a telling BadConfigException when a reference
 * they need was never set. Each row pairs a getter with the full message it must give, and the
 * test runs the getter on a fresh component attached to a child object. The child has a parent
 * because some messages name the object alone and others give its path, as in Root > Child.
 */
using System;
using System.Collections.Generic;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Configuration
{
    public sealed class MissingConfigurationTests
    {
        /// <summary>
        /// The getters of Cfg report the bare object name, while the other components report the
        /// path from the root.
        /// </summary>
        public static IEnumerable<object[]> Unset() => new[]
        {
            Row<Cfg>(c => c.Eggs, "The configuration eggs is not set on Child"),
            Row<Cfg>(c => c.Bugs, "The configuration bugs is not set on Child"),
            Row<Cfg>(c => c.Undos, "The configuration undos is not set on Child"),
            Row<Cfg>(c => c.UnitMapper, "The configuration unitMapper is not set on Child"),
            Row<UndosCfg>(c => c.UndoParticlesTemplate, "The undo particles template is not set on Root > Child"),
            Row<LevelsCfg>(c => c.LevelRect, "The level rectangle is not set on Root > Child"),
            Row<LevelEditorCfg>(c => c.VolatilesParent, "The editor's parent of short-lived objects is not set on Root > Child"),
            Row<LevelEditorCfg>(c => c.DeleteEffectsTemplate, "The editor's delete effects template is not set on Root > Child"),
        };

        [Theory]
        [MemberData(nameof(Unset))]
        public void AnUnsetReferenceFailsWhereItIsFirstRead(Func<SceneObject, object> read, string message)
        {
            using var world = new TestWorld();
            var root = new SceneObject("Root");
            var child = new SceneObject("Child");
            child.transform.SetParent(root.transform, false);
            Assert.Equal(message, Assert.Throws<BadConfigException>(() => read(child)).Message);
        }

        /// <summary>
        /// Wraps a typed getter so that rows for different components fit one test signature. The
        /// component is added only when the delegate runs, which is inside the test's world and not
        /// while the rows are being listed.
        /// </summary>
        private static object[] Row<T>(Func<T, object> read, string message)
            where T : Component, new()
        {
            Func<SceneObject, object> onNew = holder => read(holder.AddComponent<T>());
            return new object[] { onNew, message };
        }
    }
}
