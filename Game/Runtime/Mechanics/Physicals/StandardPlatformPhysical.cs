/*
 * Shows a platform's stars and plays the flip when an actor takes some. Initialize must come
 * first, as it supplies the mapper and theme that later star models need. ActorReached then
 * records the centre's rotation, takes over the captured bugs and picks an animation, and Update
 * drives it through DoUpdate and SetAnimationProgress until the timer is done. UndoActorReached
 * pops the recorded rotation and puts the stars back without playing anything. Turn and undo
 * events decide separately whether the stars sparkle.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Configuration;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Turns;
using Pellgrove.Game.Runtime.Mechanics.Units;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Timers;
using Pellgrove.Ostrel.Runtime.Utilities.Template;

namespace Pellgrove.Game.Runtime.Mechanics.Physicals
{
    /// <summary>
    /// The visual of a standard platform. Its centre carries the stars on its underside and lies flipped while it has
    /// any; when a stack reaches them the centre flips over with the captured bugs riding it, and the star model is
    /// swapped for the new count part-way through.
    /// </summary>
    public sealed class StandardPlatformPhysical : PlatformPhysical
    {
        public Transform platformCenter = null!;
        public Transform starsContainer = null!;
        public PlatformAnimationCfg animation180 = new();
        public PlatformAnimationCfg animation360 = new();

        /// <summary>
        /// A stack of the centre's world rotations, one pushed by each ActorReached and popped by
        /// its undo. A finished flip leaves its entry here, so several flips can be undone in
        /// reverse order.
        /// </summary>
        private readonly List<Quaternion> startRotations = new(3);
        private readonly List<Transform> capturedBugs = new();
        private UnitMapper unitMapper = null!;
        private GridPosition position;
        private Theme? theme;
        /// <summary>
        /// The count after the latest reach, lowered as soon as a flip starts; the model on show
        /// catches up only when ReplaceStars runs.
        /// </summary>
        private int stars;
        private PlatformAnimationCfg? currentAnimation;
        /// <summary>
        /// Limits each flip to one swap of the star model; ActorReached clears it.
        /// </summary>
        private bool starsReplaced;
        private ProgressTimer? timer;
        private Actor? actorToAnimate;
        private Direction direction = Direction.North;
        private StarsPhysical? starsPhysicalOrNull;
        /// <summary>
        /// Remembered apart from the star model, so that a model created in the middle of a turn
        /// starts with the same emission as the one it replaces.
        /// </summary>
        private bool allowStarParticleEmission = true;

        public int Stars => stars;

        public StarsPhysical? StarsVisual => starsPhysicalOrNull;

        public bool Animating => currentAnimation is not null;

        public IReadOnlyList<Transform> CapturedBugs => capturedBugs;

        public Actor? ActorToAnimate => actorToAnimate;

        private Transform Center => platformCenter ?? throw new BadConfigException("The platform centre is not set on " + transform.Hierarchy());

        private Transform Container => starsContainer ?? throw new BadConfigException("The stars container is not set on " + transform.Hierarchy());

        public void Initialize(GridPosition cellPosition, Theme levelTheme, int remainingStars, UnitMapper mapper)
        {
            position = cellPosition;
            theme = levelTheme;
            unitMapper = mapper;
            InstantiateInitialStars(remainingStars);
        }

        /// <summary>
        /// Sets the resting pose directly, with a roll of 180 for any stars and 0 for none. It does
        /// not empty the container, so it expects one without a star model; ReplaceStars is the
        /// path that clears first.
        /// </summary>
        public void InstantiateInitialStars(int count)
        {
            stars = count;
            var euler = Center.localEulerAngles;
            Center.localRotation = Rotations.Euler(euler.X, euler.Y, count > 0 ? 180f : 0f);
            if (count > 0)
            {
                InstantiateStarsInternal(count);
            }
        }

        public void InstantiateStarsInternal(int count)
        {
            var template = unitMapper.GetGameStarsTemplate(count) ?? throw new BadConfigException("The unit mapper has no game template for " + count + " stars");
            var instance = ObjectTemplates.InstantiateLocal(template, Container);
            theme?.ApplyRecursively(instance);
            // A template without a StarsPhysical on its root is tolerated: the reference stays
            // null and the sparkle calls are skipped.
            starsPhysicalOrNull = instance.GetComponent<StarsPhysical>();
            starsPhysicalOrNull?.SetParticlesEmitting(allowStarParticleEmission, ParticleSystemStopBehavior.StopEmittingAndClear);
        }

        /// <summary>The star model for the count shown now; the old one goes at the end of the frame.</summary>
        public void ReplaceStars()
        {
            // Copied to a list first, so the children are not changed while the container is being
            // enumerated.
            var old = new List<Transform>(Container.childCount);
            foreach (Transform child in Container)
            {
                old.Add(child);
            }

            // Hidden at once; gone at the end of the frame.
            foreach (var child in old)
            {
                child.sceneObject.SetActive(false);
                EngineObject.Destroy(child.sceneObject);
            }

            // Cleared before the count is checked, so that with no stars left the event handlers
            // do not reach a model about to be destroyed.
            starsPhysicalOrNull = null;
            if (stars > 0)
            {
                InstantiateStarsInternal(stars);
            }
        }

        public void ActorReached(Actor actor, int starsAcquired, int liveBugCount, Direction moveDirection)
        {
            // A flip still running is jumped to its end before the new one starts. This must
            // happen before the count drops and the rotation is recorded, or the old flip could
            // show the new count and the new one would start from a half-turned pose.
            if (currentAnimation is not null)
            {
                DestroyAnyCapturedBugs();
                SetAnimationProgress(1f);
                currentAnimation = null;
            }

            startRotations.Add(Center.rotation);
            direction = moveDirection;
            actorToAnimate = actor;
            // Asked for with the count from before this reach, which is why the subtraction comes
            // later. As children of the centre, the bugs are carried round by its rotation.
            foreach (var bug in actor.GetCapturedBugs(liveBugCount, stars))
            {
                bug.SetParent(Center, true);
                capturedBugs.Add(bug);
            }

            starsReplaced = false;
            stars -= starsAcquired;
            // Stars left over select animation360, none left animation180. With 3 stars, acquiring
            // 2 leaves 1 and uses animation360; acquiring all 3 leaves 0 and uses animation180.
            currentAnimation = stars < 1 ? animation180 : animation360;
            timer = ProgressTimer.Simple(currentAnimation.duration);
            // Applies the starting pose at once instead of waiting for the next Update.
            DoUpdate(0f);
        }

        /// <summary>
        /// Needs an earlier ActorReached that has not been undone, since an empty rotation stack
        /// throws. A running flip is dropped, not finished. The count is raised before
        /// ReplaceStars, which builds the model from it.
        /// </summary>
        public void UndoActorReached(int starsAcquired)
        {
            currentAnimation = null;
            timer = null;
            stars += starsAcquired;
            Center.rotation = startRotations[^1];
            startRotations.RemoveAt(startRotations.Count - 1);
            DestroyAnyCapturedBugs();
            ReplaceStars();
        }

        public void DoUpdate(float deltaTime)
        {
            if (currentAnimation is null || timer is null)
            {
                return;
            }

            SetAnimationProgress(timer.UpdateAndGetProgress(deltaTime));
            if (timer.Done)
            {
                DestroyAnyCapturedBugs();
                currentAnimation = null;
                timer = null;
            }
        }

        /// <summary>
        /// Poses the whole flip from progress alone and throws when no animation is running. The
        /// swap compares the raw curve value with the threshold, while the angle uses it clamped to
        /// 0..1, so an overshooting curve cannot turn the centre too far.
        /// </summary>
        public void SetAnimationProgress(float progress)
        {
            var animation = currentAnimation ?? throw new BadCodeException("No platform animation runs on " + transform.Hierarchy());
            float r = animation.platformRotationCurve.Evaluate(progress);
            if (!starsReplaced && r >= animation.replaceStarsAtRotationProgress)
            {
                ReplaceStars();
                starsReplaced = true;
            }

            float s = animation.bugScaleCurve.Evaluate(progress);
            foreach (var bug in capturedBugs)
            {
                bug.localScale = new Vector3(s, s, s);
            }

            var axis = direction.GetOtherAxis() == Axis.X ? Vector3.UnitX : Vector3.UnitZ;
            // With a curve value of 0.5 and a totalRotation of 180 the centre stands 90 degrees
            // from its start, the sign coming from the direction.
            float angle = Math.Clamp(r, 0f, 1f) * animation.totalRotation * direction.RotationSign();
            // Always computed from the recorded start, so frame steps do not add up errors.
            // Multiplying from the left turns about a world axis, whatever way the platform itself
            // faces.
            Center.rotation = Rotations.AngleAxis(angle, axis) * startRotations[^1];
        }

        public void DestroyAnyCapturedBugs()
        {
            foreach (var bug in capturedBugs)
            {
                EngineObject.Destroy(bug.sceneObject);
            }

            capturedBugs.Clear();
        }

        /// <summary>
        /// Paired with OnDisable: the events outlive the component, and a subscription left behind
        /// would keep calling it.
        /// </summary>
        protected override void OnEnable()
        {
            GameEvents.OnTurnStarting += HandleTurnStarting;
            GameEvents.OnUndoPerformed += HandleUndoPerformed;
        }

        protected override void OnDisable()
        {
            GameEvents.OnTurnStarting -= HandleTurnStarting;
            GameEvents.OnUndoPerformed -= HandleUndoPerformed;
        }

        protected override void Update() => DoUpdate(Time.deltaTime);

        // A star that a piece will stand on after the turn stops sparkling as the turn starts.
        private void HandleTurnStarting(Turn turn)
        {
            allowStarParticleEmission = !turn.StarObscuredAfter(position);
            starsPhysicalOrNull?.SetParticlesEmitting(allowStarParticleEmission, ParticleSystemStopBehavior.StopEmitting);
        }

        /// <summary>
        /// Clears the particles already in the air as well, whereas a starting turn only stops new
        /// ones.
        /// </summary>
        private void HandleUndoPerformed(UndoData undoData)
        {
            allowStarParticleEmission = !undoData.StarObscuredAfter(position);
            starsPhysicalOrNull?.SetParticlesEmitting(allowStarParticleEmission, ParticleSystemStopBehavior.StopEmittingAndClear);
        }
    }
}
