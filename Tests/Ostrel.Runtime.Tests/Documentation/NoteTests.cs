/*
 * Checks the warnings Note.Validate logs about the object a note sits on. Each test builds its
 * object inside a TestWorld, calls Validate and then reads world.logged. One object breaks three
 * conditions at once, so both the wording and the order of the messages are fixed; the other
 * breaks none and must leave the log empty.
 */
using System.Linq;
using Pellgrove.Engine;
using Pellgrove.Engine.Testing;
using Pellgrove.Ostrel.Runtime.Documentation;
using Xunit;

namespace Pellgrove.Ostrel.Runtime.Tests.Documentation
{
    public sealed class NoteTests
    {
        private sealed class Other : Component
        {
        }

        [Fact]
        public void A_misplaced_note_warns_once_per_failed_check_in_order()
        {
            using var world = new TestWorld();
            var parent = new SceneObject("Board");
            var obj = new SceneObject("Remark");
            obj.transform.SetParent(parent.transform);
            var note = obj.AddComponent<Note>();
            obj.AddComponent<Other>();
            // Two children still give one warning, because the check reports that children exist
            // and does not count them.
            new SceneObject("A").transform.SetParent(obj.transform);
            new SceneObject("B").transform.SetParent(obj.transform);

            note.Validate();

            Assert.Equal("Note component (Board > Remark)", note.IdentifyNote());
            Assert.Equal(
                new[]
                {
                    "Note component (Board > Remark) should be tagged EditorOnly",
                    "Note component (Board > Remark) should not have any children",
                    "Note component (Board > Remark) should be the only component on its object",
                },
                world.logged.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message));
        }

        [Fact]
        public void A_note_alone_on_an_editor_only_object_is_quiet()
        {
            using var world = new TestWorld();
            var obj = new SceneObject("Remark") { tag = Note.EditorOnlyTag };
            obj.AddComponent<Note>().Validate();

            // The whole log must be empty here, so an entry below warning level would fail too.
            Assert.Empty(world.logged);
        }
    }
}
