/*
 * Shows a stack of bugs and works out where each bug goes when stacks merge or stars take some of
 * them. InstantiateBugs fills the slots of the layout for a count, and ordered access later reads
 * the bugs back from those slots, so the count passed in must name the layout they hang under at
 * that moment. CreateMerge and CreateStarJump only compute relocations from the current pose and
 * move no bug themselves. The Lerp methods pose the bug centres, while ResetTransform and
 * RefreshAndStandardize undo such poses. Initialize has to precede InstantiateBugs for new bugs to
 * receive the theme.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Graphics;
using Pellgrove.Game.Runtime.Mechanics.Legs;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Mechanics.Visuals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>
    /// The visual of a bug stack: one graphics object per bug, each hanging under a slot of the layout for the stack's
    /// size. The root travels and turns; the slots (the bug centres) squash and tilt; a slot's parent is the bug's
    /// ground point.
    /// </summary>
    public sealed class ActorPhysical : Component, PiecePhysical
    {
        public static readonly int TriggerReset = Animator.StringToHash("reset");

        public BugCode bugCode;
        public Template graphicsTemplate = null!;
        /// <summary>
        /// Layouts are found by their count field, not by array position, so their order is free;
        /// of two with the same count the first wins.
        /// </summary>
        public ParentsByCount[] parents = Array.Empty<ParentsByCount>();
        public Transform[] bugGroundTransforms = Array.Empty<Transform>();
        public Transform[] bugCenterTransforms = Array.Empty<Transform>();
        public AudioClipPerBugAudio audioClips = new();

        /// <summary>Shown above an enemy that can strike on the next turn; only enemies have one.</summary>
        public Template? readyToAttackWarningTemplate;
        public Vector3 readyToAttackOffset;

        /// <summary>
        /// Null until Initialize runs; bugs built before that get no theme.
        /// </summary>
        private Theme? theme;
        /// <summary>
        /// Can differ from the number of graphics objects present, since SetBugCount changes it
        /// without rebuilding. CreateMerge takes it as the layout the bugs hang under.
        /// </summary>
        private int bugCount;
        /// <summary>
        /// Set by the first build, even one for zero bugs, and never cleared; until then there is
        /// nothing to search for and destroy.
        /// </summary>
        private bool bugsInstantiated;

        public Template GraphicsTemplate => graphicsTemplate ?? throw new BadConfigException("The bug graphics template is not set on " + transform.Hierarchy());

        public int BugCount => bugCount;

        public Theme? Theme => theme;

        public void Initialize(Theme levelTheme) => theme = levelTheme;

        /// <summary>
        /// Records the number only; InstantiateBugs is the call that also rebuilds the graphics.
        /// </summary>
        public void SetBugCount(int count) => bugCount = count;

        /// <summary>The root's yaw follows the facing; pitch and roll stay.</summary>
        public void SetDirection(Direction direction)
        {
            var euler = transform.localEulerAngles;
            transform.localRotation = Rotations.Euler(euler.X, direction.yRotation, euler.Z);
        }

        /// <summary>Rebuilds the bugs for a count: the previous graphics go at once, so the slots are free in this very frame.</summary>
        public void InstantiateBugs(int count)
        {
            bugCount = count;
            if (bugsInstantiated)
            {
                // The argument true includes inactive objects, so hidden bugs are removed as well
                // and cannot linger in a slot.
                foreach (var graphics in GetComponentsInChildren<BugGameGraphics>(true))
                {
                    EngineObject.DestroyImmediate(graphics.sceneObject);
                }
            }

            // An empty stack looks up no layout, so a count of zero works without one being
            // configured.
            if (count > 0)
            {
                var slots = GetParentsForCount(count);
                for (int i = 0; i < count; i++)
                {
                    InstantiateBugAtGroundPosition(slots[i]);
                }
            }

            bugsInstantiated = true;
        }

        /// <summary>
        /// Throws when no layout has this count, so callers must keep to the configured sizes.
        /// </summary>
        public Transform[] GetParentsForCount(int count)
        {
            foreach (var layout in parents)
            {
                if (layout.count == count)
                {
                    return layout.parents;
                }
            }

            throw new ArgumentException(string.Format(CultureInfo.InvariantCulture, "Couldn't find parent configuration for count: {0}", count));
        }

        public void InstantiateBugAtGroundPosition(Transform slot)
        {
            // The bug hangs under the slot but is placed at the ground point, so it stands on the
            // ground while squash and tilt act around its centre.
            var ground = slot.parent ?? throw new BadConfigException("The slot " + slot.Hierarchy() + " has no ground point above it");
            var bug = ObjectTemplates.InstantiateWorld(GraphicsTemplate, slot, ground.position);
            bug.transform.localRotation = Quaternion.Identity;
            theme?.ApplyRecursively(bug);
        }

        public BugGameGraphics[] TraverseForGraphicsUnordered() => GetComponentsInChildren<BugGameGraphics>(true);

        /// <summary>The bugs in slot order for a stack of that size; an empty slot gives none.</summary>
        public Transform?[] TraverseForGraphicsOrdered(int liveBugCount)
        {
            var slots = GetParentsForCount(liveBugCount);
            var ordered = new Transform?[slots.Length];
            for (int i = 0; i < slots.Length; i++)
            {
                // Takes the slot's first child as the bug, so nothing else may be placed before it
                // there.
                ordered[i] = slots[i].childCount > 0 ? slots[i].GetChild(0) : null;
            }

            return ordered;
        }

        /// <summary>After bugs changed slots: every bug right under its slot, the slots untilted, the root facing the direction.</summary>
        public void RefreshAndStandardize(Direction direction)
        {
            foreach (var graphics in TraverseForGraphicsUnordered())
            {
                var local = graphics.transform.localPosition;
                // The height is kept because the bug is placed at the ground point and not at the
                // centre it hangs under.
                graphics.transform.localPosition = new Vector3(0f, local.Y, 0f);
            }

            foreach (var center in bugCenterTransforms)
            {
                center.localRotation = Quaternion.Identity;
            }

            SetDirection(direction);
        }

        /// <summary>
        /// Expects a position local to the root's parent. The facing is lost too, so a caller that
        /// needs one must call SetDirection afterwards.
        /// </summary>
        public void ResetTransform(Vector3 previousPosition)
        {
            transform.localPosition = previousPosition;
            transform.localScale = Vector3.One;
            transform.localRotation = Quaternion.Identity;
            foreach (var ground in bugGroundTransforms)
            {
                ground.localScale = Vector3.One;
                ground.localRotation = Quaternion.Identity;
            }

            foreach (var center in bugCenterTransforms)
            {
                center.localScale = Vector3.One;
                center.localRotation = Quaternion.Identity;
            }
        }

        /// <summary>The bugs a star capture takes: the first ones in slot order.</summary>
        public List<Transform> GetCapturedBugs(int liveBugCount, int captureCount)
        {
            var slots = GetParentsForCount(liveBugCount);
            var captured = new List<Transform>(captureCount);
            // The second bound lets a capture larger than the stack take the whole stack instead
            // of running past the slots.
            for (int i = 0; i < captureCount && i < slots.Length; i++)
            {
                if (slots[i].childCount > 0)
                {
                    captured.Add(slots[i].GetChild(0));
                }
            }

            return captured;
        }

        /// <summary>The captured bugs' shadows stay where the bugs were taken.</summary>
        public void FreezeDecalShadows(int liveBugCount, int starsAcquired)
        {
            // Finds the shadows through the slots, so it must run while the captured bugs still
            // hang there.
            var slots = GetParentsForCount(liveBugCount);
            for (int i = 0; i < starsAcquired && i < slots.Length; i++)
            {
                var shadow = slots[i].GetComponentInChildren<DecalShadow>(true);
                if (shadow is not null)
                {
                    shadow.enabled = false;
                }
            }
        }

        public void ResumeDecalShadows()
        {
            // Switches on every shadow below the root, not only those that FreezeDecalShadows
            // switched off.
            foreach (var shadow in GetComponentsInChildren<DecalShadow>(true))
            {
                shadow.enabled = true;
            }
        }

        public void TriggerReadyToAttackWarning(Cell cell)
        {
            if (readyToAttackWarningTemplate is null)
            {
                throw new BadConfigException("The ready-to-attack warning is not set on " + transform.Hierarchy());
            }

            var position = new Vector3(cell.x, cell.GetPlatformHeightValue(), cell.z) + readyToAttackOffset;
            // Placed among the level's volatile objects and not under this stack, so it does not
            // travel or turn with the enemy.
            ObjectTemplates.InstantiateLocal(readyToAttackWarningTemplate, LevelManager.VolatilesOf(this), position);
        }

        /// <summary>Where the ground point of a slot would stand were the stack facing that way.</summary>
        public Vector3 CalculateBugWorldPositionForDirection(int count, int bugIndex, Direction direction)
        {
            // The root is turned just for the reading and turned back before returning. Its
            // present position and scale count, so the answer holds only while the stack stays
            // where it is.
            var previous = transform.localRotation;
            SetDirection(direction);
            var position = GetParentsForCount(count)[bugIndex].parent!.position;
            transform.localRotation = previous;
            return position;
        }

        /// <summary>
        /// The destination fills up to its capacity. With a capacity of 3, two bugs joining two
        /// give 3 here and leave 1 at the source.
        /// </summary>
        public int CalculateFinalDestinationCount(int sourceCount, int destinationCount) =>
            Math.Min(sourceCount + destinationCount, bugCode.CapacityOnPlatform());

        /// <summary>
        /// The bugs that find no room. The value is zero or negative when all fit: with a capacity
        /// of 3, one joining one gives -1. It is usable as a layout size only when positive.
        /// </summary>
        public int CalculateFinalSourceCount(int sourceCount, int destinationCount) =>
            sourceCount + destinationCount - bugCode.CapacityOnPlatform();

        /// <summary>The rearrangement of a merge of this stack onto the destination, made at the merge leg's first frame.</summary>
        public Merge CreateMerge(ActorPhysical destination, Direction direction, MergesCfg merges)
        {
            int n = bugCount;
            int m = destination.bugCount;
            // Read once before any relocation is made, so bug numbers in both loops refer to the
            // slots before the merge.
            var ordered = TraverseForGraphicsOrdered(n);
            var mergeCfg = merges.GetMergeCfg(n, m);
            int finalSource = CalculateFinalSourceCount(n, m);
            int finalDestination = CalculateFinalDestinationCount(n, m);

            var source = new List<BugRelocation>();
            // These bugs stay with this stack and close up into its smaller layout. The leftover
            // count is used only inside the loop, so a merge without such movements never looks up
            // a layout for zero or less.
            foreach (var movement in mergeCfg.GetSourceMovements())
            {
                var bug = BugAt(ordered, movement.from.bugNumber);
                // Bug numbers in the merge configuration start at 1 and slots at 0, so number 1
                // means slot 0.
                int slot = movement.to.bugNumber - 1;
                source.Add(new BugRelocation(bug, bug.position, CalculateBugWorldPositionForDirection(finalSource, slot, direction), GetParentsForCount(finalSource)[slot]));
            }

            var inter = new List<BugRelocation>();
            foreach (var movement in mergeCfg.GetInterMovements())
            {
                var bug = BugAt(ordered, movement.from.bugNumber);
                int slot = movement.to.bugNumber - 1;
                // Target and slot come from the destination, since these bugs change stacks; its
                // own root position and larger layout decide where they land.
                inter.Add(new BugRelocation(
                    bug, bug.position, destination.CalculateBugWorldPositionForDirection(finalDestination, slot, direction), destination.GetParentsForCount(finalDestination)[slot]));
            }

            // The destination must still have its old bug count here, because the call reads it to
            // find the bugs already there.
            return new Merge(source, inter, destination.CreateMovementWithinDestination(finalDestination, direction));
        }

        /// <summary>The hop of the bugs behind the captured ones into the slots of the smaller stack.</summary>
        public StarJump CreateStarJump(Cell cell, int liveBugCount, Direction direction)
        {
            var ordered = TraverseForGraphicsOrdered(liveBugCount);
            // Gives the number of front slots to skip, the same ones GetCapturedBugs takes from.
            // It has to be read before the cell counts those stars as taken.
            int stars = cell.RemainingStarCount();
            int remaining = liveBugCount - stars;
            if (remaining <= 0)
            {
                throw new InvalidOperationException("Cannot create a StarJump if the number of bugs doesn't exceed the number of stars");
            }

            var relocations = new List<BugRelocation>(remaining);
            var scalers = new List<Transform>(remaining);
            var slots = GetParentsForCount(remaining);
            for (int i = 0; i < remaining; i++)
            {
                // With 5 bugs and 2 stars, the bugs in slots 2, 3 and 4 move to slots 0, 1 and 2
                // of the layout for 3.
                var bug = ordered[stars + i] ?? throw new BadCodeException("No bug in slot " + (stars + i).ToString(CultureInfo.InvariantCulture) + " of " + transform.Hierarchy());
                relocations.Add(new BugRelocation(bug, bug.position, CalculateBugWorldPositionForDirection(remaining, i, direction), slots[i]));
                var shadow = bug.GetComponentInChildren<DecalShadow>(true);
                if (shadow is not null)
                {
                    // Bugs without a shadow add nothing, so this list can be shorter than the
                    // relocations and the two must not be matched by index.
                    scalers.Add(shadow.GetStarJumpScaler());
                }
            }

            return new StarJump(relocations, scalers);
        }

        public void LerpBugScale(float progress, ValuedAnimationCurve curve)
        {
            // An empty curve means no scaling: the centres keep the scale they have instead of
            // being reset.
            if (!curve.IsNotEmpty())
            {
                return;
            }

            foreach (var center in bugCenterTransforms)
            {
                LegUtils.LerpScale(center, progress, curve);
            }
        }

        public void LerpBugRotationDirectional(float progress, Direction movementDirection, Direction reference, ValuedAnimationCurve curve)
        {
            if (!curve.IsNotEmpty())
            {
                return;
            }

            // Computed once, as all centres share the tilt. It replaces their local rotation, so
            // repeated frames do not add up.
            var tilt = LegUtils.DirectionalTilt(curve.Evaluate(progress), movementDirection, reference);
            foreach (var center in bugCenterTransforms)
            {
                center.localRotation = tilt;
            }
        }

        public void RotateBugsCenterWorld(Quaternion rotation)
        {
            foreach (var center in bugCenterTransforms)
            {
                // Sets the world rotation, so the root's facing does not add to it, unlike the
                // local tilt above.
                center.rotation = rotation;
            }
        }

        public void ResetAnimators()
        {
            foreach (var animator in GetComponentsInChildren<Animator>(true))
            {
                animator.SetTrigger(TriggerReset);
            }
        }

        public AudioClip GetAudioClip(BugAudioClip clip) => audioClips.GetOutput(clip);

        /// <summary>The destination's own bugs take the first slots of the larger stack, with the least total travel.</summary>
        private List<BugRelocation> CreateMovementWithinDestination(int finalCount, Direction direction)
        {
            int m = bugCount;
            var ordered = TraverseForGraphicsOrdered(m);
            var targets = new Vector3[finalCount];
            for (int j = 0; j < finalCount; j++)
            {
                // The targets cover the full new layout, but only the first m are offered to the
                // present bugs; the rest are left for arrivals. With 2 bugs growing to 3, slots 0
                // and 1 are shared out and slot 2 stays free.
                targets[j] = CalculateBugWorldPositionForDirection(finalCount, j, direction);
            }

            var distances = new float[m][];
            for (int i = 0; i < m; i++)
            {
                // A square table, one row per bug and one column per slot, so each bug can be
                // paired with one slot.
                distances[i] = new float[m];
                var bug = ordered[i] ?? throw new BadCodeException("No bug in slot " + i.ToString(CultureInfo.InvariantCulture) + " of " + transform.Hierarchy());
                for (int j = 0; j < m; j++)
                {
                    distances[i][j] = Vector3.Distance(bug.position, targets[j]);
                }
            }

            var slots = GetParentsForCount(finalCount);
            var relocations = new List<BugRelocation>(m);
            foreach (var path in new OptimalRelocation(distances).CalculateOptimalPaths())
            {
                // Cannot be null, because the loop above has already thrown for an empty slot.
                var bug = ordered[path.fromIndex]!;
                relocations.Add(new BugRelocation(bug, bug.position, targets[path.toIndex], slots[path.toIndex]));
            }

            return relocations;
        }

        /// <summary>
        /// Turns a number counted from 1 into a slot index and throws for an empty slot, so a merge
        /// never carries a missing bug.
        /// </summary>
        private Transform BugAt(Transform?[] ordered, int bugNumber) =>
            ordered[bugNumber - 1] ?? throw new BadCodeException("No bug number " + bugNumber.ToString(CultureInfo.InvariantCulture) + " in " + transform.Hierarchy());
    }
}
