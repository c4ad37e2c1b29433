/*
 * Holds the rule state of a stack of bugs (cell, direction, count) together with an optional
 * visual twin. LinkCell ties actor and cell to each other, and the state setters take a flag that
 * says whether the visual follows. The twin exists only after one of the AddPhysical methods has
 * run. From then on the visual methods forward to it; without it, some do nothing, while those
 * that go through Visual() throw.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Graphics;
using Pellgrove.Game.Runtime.Mechanics.Physicals;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Curves.Definition;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Units
{
    /// <summary>A stack of one to three bugs of one kind on one cell, facing one direction.</summary>
    public abstract class Actor : Piece
    {
        public readonly BugCode MainBugCode;
        private Cell cell = null!;
        private Direction direction;
        private int bugCount = 1;
        /// <summary>
        /// Null until AddPhysicalWithCell sets it, so rule code must work without it.
        /// </summary>
        private ActorPhysical? physicalOrNull;

        protected Actor(BugCode mainBugCode, Direction direction)
        {
            MainBugCode = mainBugCode;
            this.direction = direction;
        }

        /// <summary>The cell the actor was last linked to; unset while it waits inside an egg.</summary>
        public Cell Cell => cell;

        /// <summary>
        /// Stays true after UnlinkCell, because the reference is kept: it tells that the actor was
        /// linked once, not that it stands there now.
        /// </summary>
        public bool HasCell => cell is not null;

        /// <summary>
        /// X, Z and Position need a linked cell and fail with a null reference before the first
        /// LinkCell.
        /// </summary>
        public int X => cell.x;

        public int Z => cell.z;

        public GridPosition Position() => cell.Position;

        public Direction GetDirection() => direction;

        public int BugCount => bugCount;

        public void LinkCell(Cell newCell)
        {
            // The old cell must let go before the field is overwritten, or it would keep a stale
            // actor. Unlinking first also lets an actor be linked again to the cell it is already
            // on.
            cell?.UnlinkActor(this);
            cell = newCell;
            newCell.LinkActor(this);
        }

        /// <summary>The cell forgets the actor; the actor remembers the cell.</summary>
        public void UnlinkCell() => cell?.UnlinkActor(this);

        /// <summary>
        /// False without a cell or a platform; the platform is tested before its height is read. It
        /// does not ask whether the cell still holds this actor.
        /// </summary>
        public bool IsOnPlatformWithHeight(PlatformHeight height) => cell is not null && cell.HasPlatform && cell.GetPlatformHeight() == height;

        public ActorPhysical? GetPhysical() => physicalOrNull;

        /// <summary>
        /// The interface asks for the base type, so this explicit version returns the same object
        /// that the public method returns as ActorPhysical.
        /// </summary>
        PiecePhysical? Piece.GetPhysical() => physicalOrNull;

        /// <summary>
        /// The rule direction changes in either case; without the flag, an existing visual keeps
        /// its old facing.
        /// </summary>
        public void SetDirection(Direction newDirection, bool includePhysical)
        {
            direction = newDirection;
            if (includePhysical)
            {
                physicalOrNull?.SetDirection(newDirection);
            }
        }

        /// <summary>
        /// Takes a difference, not a new count. With one bug and a capacity of 3, -1 gives 0 and is
        /// accepted, while -2 gives -1 and +3 gives 4, and both throw. An empty stack is thus a
        /// legal state, one that Turn.CreateControlledMove refuses to move.
        /// </summary>
        public void ModifyBugCount(int delta, bool includePhysical)
        {
            int capacity = MainBugCode.CapacityOnPlatform();
            int newCount = bugCount + delta;
            // Checked before anything is assigned, so a rejected change leaves count and visual as
            // they were.
            if (newCount < 0 || newCount > capacity)
            {
                throw new InvalidOperationException(string.Format(
                    CultureInfo.InvariantCulture,
                    "Invalid {0}: {1}, expected it be in the 0-{2} range",
                    "bugCount",
                    newCount,
                    capacity));
            }

            bugCount = newCount;
            if (includePhysical)
            {
                physicalOrNull?.SetBugCount(newCount);
            }
        }

        /// <summary>The visual twin on the actor's own cell.</summary>
        public void AddPhysicalWithLinkedCell(Transform parent, Theme theme, Cfg cfg) => AddPhysicalWithCell(parent, theme, ActorVisibility.Shown, cell, cfg);

        /// <summary>The visual twin of a bug still inside an egg: at the egg's cell, scaled to nothing until it hatches.</summary>
        public void AddPhysicalWhileNotLinkedToCell(Transform parent, Theme theme, Cell eggCell, Cfg cfg) =>
            AddPhysicalWithCell(parent, theme, ActorVisibility.Hidden, eggCell, cfg);

        /// <summary>
        /// Builds the visual from the kind's template at the given cell, which may differ from the
        /// actor's own, as for a bug in an egg. A missing template or component is reported as a
        /// configuration error.
        /// </summary>
        public void AddPhysicalWithCell(Transform parent, Theme theme, ActorVisibility visibility, Cell atCell, Cfg cfg)
        {
            var template = cfg.UnitMapper.GetGameBugTemplate(MainBugCode)
                ?? throw new BadConfigException("The unit mapper has no game template for " + MainBugCode);
            var position = new Vector3(atCell.x, atCell.GetPlatformHeightValue(), atCell.z);
            var instance = ObjectTemplates.InstantiateLocal(template, parent, position, direction.ToRotation());
            // The field must be set before the bugs are instantiated, since that step reaches the
            // visual through Visual(), which throws on null.
            physicalOrNull = instance.GetComponent<ActorPhysical>()
                ?? throw new BadConfigException("Missing " + nameof(ActorPhysical) + " component on " + template.name);
            physicalOrNull.Initialize(theme);
            InstantiateBugsForCurrentBugCount();
            // Comes after the bugs are created, so that the recursion also meets those placed
            // under the instance.
            theme.ApplyRecursively(instance);
            if (visibility == ActorVisibility.Hidden)
            {
                // Only the root's scale is zeroed. ConnectPhysicalToEggAnimation targets this same
                // transform, so the hatching animation can bring the bug into view.
                instance.transform.localScale = Vector3.Zero;
            }
        }

        public void InstantiateBugsForCurrentBugCount() => Visual().InstantiateBugs(bugCount);

        /// <summary>The kind's own clip for a sound; none when the rules run headless.</summary>
        public AudioClip? GetAudioClip(BugAudioClip clip) => physicalOrNull?.GetAudioClip(clip);

        public void ReachedStarsPhysical(int liveBugCount, int starsAcquired) => Visual().FreezeDecalShadows(liveBugCount, starsAcquired);

        public void UndoReachedStarsPhysical() => Visual().ResumeDecalShadows();

        public void RefreshAndStandardizePhysical(Direction towards) => Visual().RefreshAndStandardize(towards);

        public void ResetTransform(Vector3 previousPosition) => Visual().ResetTransform(previousPosition);

        public void ResetAnimators() => Visual().ResetAnimators();

        public void RotateBugsCenterWorld(Quaternion rotation) => Visual().RotateBugsCenterWorld(rotation);

        /// <summary>
        /// No more bugs are asked for than are alive: 2 live bugs and 3 stars ask for 2.
        /// </summary>
        public List<Transform> GetCapturedBugs(int liveBugCount, int stars) => Visual().GetCapturedBugs(liveBugCount, Math.Min(liveBugCount, stars));

        public StarJump CreateStarJump(Cell starCell, int liveBugCount, Direction towards) => Visual().CreateStarJump(starCell, liveBugCount, towards);

        /// <summary>
        /// Both actors need a visual; whichever lacks one throws.
        /// </summary>
        public Merge CreateMerge(Actor destinationActor, Direction towards, Cfg cfg) => Visual().CreateMerge(destinationActor.Visual(), towards, cfg.Merges);

        /// <summary>The hatchling's visual takes the egg's place.</summary>
        public void MovePhysicalToEgg(Vector3 eggLocalPosition) => Visual().transform.localPosition = eggLocalPosition;

        /// <summary>The egg's hatching animation grows this bug's visual and nothing else.</summary>
        public void ConnectPhysicalToEggAnimation(Ostrel.Runtime.Animation.Simple.ScaleAnimation scaleAnimation) =>
            scaleAnimation.targets = new[] { Visual().transform };

        /// <summary>
        /// This and the other Lerp methods skip quietly when there is no visual, unlike the methods
        /// that use Visual().
        /// </summary>
        public void LerpScale(float progress, ValuedAnimationCurve curve) => physicalOrNull?.LerpBugScale(progress, curve);

        /// <summary>
        /// A pushed bug passes on its own facing; one that moves by itself passes the movement
        /// direction as its facing too.
        /// </summary>
        public void LerpRotationDirectional(float progress, Direction movementDirection, bool pushed, ValuedAnimationCurve curve) =>
            physicalOrNull?.LerpBugRotationDirectional(progress, movementDirection, pushed ? direction : movementDirection, curve);

        public void LerpScaleYOnGround(float progress, ValuedAnimationCurve curve)
        {
            if (physicalOrNull is not null)
            {
                Legs.LegUtils.LerpScaleY(physicalOrNull.transform, progress, curve);
            }
        }

        public void LerpRootScale(float progress, ValuedAnimationCurve curve)
        {
            if (physicalOrNull is not null)
            {
                Legs.LegUtils.LerpScale(physicalOrNull.transform, progress, curve);
            }
        }

        /// <summary>
        /// For calls that make sense only with a visual: a missing one is reported as a caller's
        /// fault, naming the actor, instead of a bare null reference.
        /// </summary>
        private ActorPhysical Visual() => physicalOrNull ?? throw new BadCodeException(this + " has no visual");

        /// <summary>
        /// Leaves the cell out when there is none, so error messages can also name a bug that was
        /// never linked.
        /// </summary>
        public override string ToString() =>
            GetType().Name + " " + MainBugCode + " x" + bugCount.ToString(CultureInfo.InvariantCulture) + " " + direction + (cell is null ? string.Empty : " at " + cell);
    }
}
