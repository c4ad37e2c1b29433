/*
 * Compares the visuals on the board with the logical state they stand for, and can print those
 * visuals as text. AssertAtRest walks the actors, eggs, mushrooms and platforms of a LevelState
 * and throws on the first visual that is out of place, so it should be called once animations have
 * finished. Picture asserts nothing: it writes rounded poses in a repeatable order, so two strings
 * taken at different moments can be compared directly. The private helpers hold the shared
 * tolerances and put the name of the failing piece in the message.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using System.Text;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Graphics;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Ostrel.Runtime.Extensions;
using Xunit;

namespace Pellgrove.Game.Runtime.Tests.Twins
{
    /// <summary>What the board's visual twins must show between turns, and a text picture of all of them to compare two moments.</summary>
    internal static class TwinPoses
    {
        /// <summary>
        /// Largest distance, in position or scale units, that still counts as equal; it leaves room
        /// for float rounding after a lerp or a change of parent.
        /// </summary>
        private const float Tolerance = 1e-4f;

        /// <summary>Every piece in play rests on its logical cell and height, faces its way, upright and whole, with its bugs in their slots.</summary>
        public static void AssertAtRest(LevelState state)
        {
            foreach (var actor in state.controlledActors.active)
            {
                AssertActorAtRest(actor);
            }

            foreach (var enemy in state.enemyActors.active)
            {
                AssertActorAtRest(enemy);
            }

            // Inactive actors have two valid looks, told apart by BugCount: with no bugs left
            // there must be no graphics, and otherwise the visual is scaled to zero, so it is
            // hidden without being taken apart.
            foreach (var actor in state.controlledActors.inactive)
            {
                // A stack the stars took away keeps no bugs; one still inside its egg stays hidden.
                var physical = actor.GetPhysical()!;
                if (actor.BugCount == 0)
                {
                    Assert.Empty(physical.TraverseForGraphicsUnordered());
                }
                else
                {
                    Assert.Equal(Vector3.Zero, physical.transform.localScale);
                }
            }

            foreach (var egg in state.eggs.eggs)
            {
                var physical = egg.GetPhysical()!;
                // An egg in play must sit upright on its cell with its shell showing; once
                // cracked, just the hidden shell matters, as its place no longer counts.
                if (egg.IsInPlay())
                {
                    AssertPlaced(egg.ToString(), physical.transform, egg.Cell);
                    Assert.True(physical.eggGraphics.sceneObject.activeSelf, egg + " shows its shell");
                    AssertUnit(egg + " centre", physical.center);
                }
                else if (egg.IsCracked)
                {
                    Assert.False(physical.eggGraphics.sceneObject.activeSelf, egg + " hides its shell once cracked");
                }
            }

            foreach (var mushroom in state.mushrooms.mushrooms)
            {
                if (mushroom.IsInPlay())
                {
                    AssertPlaced(mushroom.ToString(), mushroom.GetPhysical()!.transform, mushroom.Cell);
                    AssertUnit(mushroom + " centre", mushroom.GetPhysical()!.center);
                }
            }

            foreach (var column in state.grid.cells)
            {
                foreach (var cell in column)
                {
                    // Grid slots may be null and a cell may hold another kind of platform; the
                    // pattern skips both, because star counts are compared for StandardPlatform
                    // alone.
                    if (cell?.Platform is StandardPlatform standard)
                    {
                        // The logical count of stars still to be filled must equal the number the
                        // platform's visual shows, which catches a flip that was missed or not
                        // undone.
                        Assert.Equal(standard.RemainingStarCount(), standard.GetStandardPhysical()!.Stars);
                    }
                }
            }
        }

        /// <summary>Every twin's place, turn, size and shown bugs, rounded, one line each.</summary>
        public static string Picture(LevelState state)
        {
            var text = new StringBuilder();
            var actors = new List<Actor>();
            actors.AddRange(state.controlledActors.active);
            actors.AddRange(state.controlledActors.inactive);
            actors.AddRange(state.enemyActors.active);
            actors.AddRange(state.enemyActors.inactive);
            // Actors move between the active and inactive lists during play, so list order would
            // make equal boards print differently. Sorting by object name plus instance id gives
            // an order that does not depend on those lists, and the id separates actors that share
            // a name.
            actors.Sort((a, b) => string.CompareOrdinal(a.GetPhysical()!.sceneObject.name + a.GetPhysical()!.GetInstanceID(), b.GetPhysical()!.sceneObject.name + b.GetPhysical()!.GetInstanceID()));
            foreach (var actor in actors)
            {
                var physical = actor.GetPhysical()!;
                Line(text, actor.MainBugCode.ToString(), physical.transform);
                text.Append(" bugs ").Append(physical.TraverseForGraphicsUnordered().Length.ToString(CultureInfo.InvariantCulture)).Append('\n');
            }

            foreach (var egg in state.eggs.eggs)
            {
                Line(text, "egg", egg.GetPhysical()!.transform);
                // The shell is written out because cracking switches an object off, which the pose
                // of the root would not show.
                text.Append(egg.GetPhysical()!.eggGraphics.sceneObject.activeSelf ? " whole\n" : " broken\n");
            }

            foreach (var mushroom in state.mushrooms.mushrooms)
            {
                Line(text, "mushroom", mushroom.GetPhysical()!.transform);
                text.Append('\n');
            }

            foreach (var column in state.grid.cells)
            {
                foreach (var cell in column)
                {
                    if (cell?.Platform is StandardPlatform standard)
                    {
                        var physical = standard.GetStandardPhysical()!;
                        // Uses the platform's centre rather than its root, since the centre is the
                        // part that captured bugs ride during a flip, so a turn left behind there
                        // shows up.
                        Line(text, "platform " + cell, physical.platformCenter);
                        text.Append(" stars ").Append(physical.Stars.ToString(CultureInfo.InvariantCulture)).Append('\n');
                    }
                }
            }

            return text.ToString();
        }

        private static void AssertActorAtRest(Actor actor)
        {
            var physical = actor.GetPhysical() ?? throw new Xunit.Sdk.XunitException(actor + " has no visual");
            AssertPlaced(actor.ToString(), physical.transform, actor.Cell);
            // A quaternion and its negative describe the same turn, so a dot product near 1 or
            // near -1 both pass. The margin of 1e-6 allows about 0.16 degrees of error.
            Assert.True(Quaternion.Dot(physical.transform.localRotation, actor.GetDirection().ToRotation()) is > 1f - 1e-6f or < -1f + 1e-6f, actor + " faces " + actor.GetDirection() + " but its visual turned " + physical.transform.localEulerAngles);
            // The slots depend on the number of bugs, so a stack that changed size must have moved
            // its bugs to the arrangement for the new count.
            var slots = physical.GetParentsForCount(actor.BugCount);
            var graphics = physical.TraverseForGraphicsUnordered();
            Assert.True(graphics.Length == actor.BugCount, actor + " shows " + graphics.Length + " bugs");
            // Goes through the whole centre list rather than the slots now in use, so a tilt or
            // scale left by an animation is found before another count brings that centre into
            // use.
            foreach (var centre in physical.bugCenterTransforms)
            {
                AssertUnit(actor + " bug centre " + centre.Hierarchy(), centre);
            }

            foreach (var slot in slots)
            {
                // One bug per slot, together with the total checked above, rules out two bugs
                // sharing a slot while another stands empty.
                Assert.True(slot.childCount == 1, actor + " has " + slot.childCount + " bugs in slot " + slot.Hierarchy());
                var bug = slot.GetChild(0);
                Assert.NotNull(bug.GetComponent<BugGameGraphics>());
                // The bug is compared in world space with the slot's parent, not with the slot, so
                // any offset on the slot has to be cancelled by the bug's own.
                AssertNear(actor + " bug in " + slot.Hierarchy(), slot.parent!.position, bug.position);
                AssertNear(actor + " bug size", Vector3.One, bug.localScale);
            }
        }

        private static void AssertPlaced(string what, Transform root, Cell cell)
        {
            // The root's local position is compared with cell coordinates, so it must be parented
            // in the board's frame. Its height comes from the cell's platform, not from the actor.
            AssertNear(what + " rests on its cell", new Vector3(cell.x, cell.GetPlatformHeightValue(), cell.z), root.localPosition);
            AssertNear(what + " size", Vector3.One, root.localScale);
        }

        private static void AssertUnit(string what, Transform part)
        {
            AssertNear(what + " size", Vector3.One, part.localScale);
            // The absolute value accepts both signs of the identity quaternion, with the same
            // margin as the facing check.
            Assert.True(Math.Abs(Quaternion.Dot(part.localRotation, Quaternion.Identity)) > 1f - 1e-6f, what + " is tilted " + part.localEulerAngles);
        }

        /// <summary>
        /// Throws its own exception instead of using Assert.Equal, so the message names the piece
        /// and a small distance is forgiven.
        /// </summary>
        private static void AssertNear(string what, Vector3 expected, Vector3 actual)
        {
            if (Vector3.Distance(expected, actual) > Tolerance)
            {
                throw new Xunit.Sdk.XunitException(what + ": expected " + expected + ", was " + actual);
            }
        }

        /// <summary>
        /// Leaves the line open: the caller adds its own details and the line break. Values are
        /// local and use the invariant culture, so the text does not change with the machine's
        /// settings. Angles are rounded before the remainder is taken, so 359.97 becomes 360.0 and
        /// prints as 0.0.
        /// </summary>
        private static void Line(StringBuilder text, string what, Transform transform)
        {
            var p = transform.localPosition;
            var e = transform.localEulerAngles;
            var s = transform.localScale;
            text.Append(what).Append(' ')
                .Append(FormattableString.Invariant($"at ({p.X:F3}, {p.Y:F3}, {p.Z:F3}) turned ({Round(e.X)}, {Round(e.Y)}, {Round(e.Z)}) size ({s.X:F3}, {s.Y:F3}, {s.Z:F3})"));
        }

        // Angles near 360 read as 0, so the same turn always prints alike.
        private static string Round(float angle) => (MathF.Round(angle, 1) % 360f).ToString("F1", CultureInfo.InvariantCulture);
    }
}
