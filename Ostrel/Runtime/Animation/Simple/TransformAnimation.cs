/*
 * Runs the part of a transform animation that its position, rotation and scale subclasses share.
 * Awake settles the targets, SetStartValues records one vector for each, and every update computes
 * a new vector from that start and the progress and writes it. Subclasses supply only the reading,
 * calculating and writing. The start values must be taken after the targets are final, as the two
 * arrays are matched by index.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;
using Pellgrove.Ostrel.Runtime.Utilities.Transforms;

namespace Pellgrove.Ostrel.Runtime.Animation.Simple
{
    /// <summary>
    /// Moves, turns or scales its targets (its own transform when none are set) on the named axes, from
    /// <see cref="zeroValue"/> to <see cref="oneValue"/>, added to or multiplying the start when relative.
    /// </summary>
    public abstract class TransformAnimation : LoopableAnimation, ZeroOneAnimation
    {
        public Transform[] targets = Array.Empty<Transform>();
        public bool createParentTransforms;
        public Axes axes;
        public bool relativeValues;
        public float zeroValue;
        public float oneValue = 1f;

        /// <summary>
        /// Parallel to targets: the entry at an index is the start of the target at that index.
        /// </summary>
        private Vector3[] startValues = Array.Empty<Vector3>();

        public float ZeroValue
        {
            get => zeroValue;
            set => zeroValue = value;
        }

        public float OneValue
        {
            get => oneValue;
            set => oneValue = value;
        }

        protected override void Awake()
        {
            // Comes before the base Awake, so that whatever it sets off finds the final targets;
            // SetStartValues throws on an empty list.
            EnsureTargetsSetAndCreateAnyParentTransforms();
            base.Awake();
        }

        /// <summary>
        /// While createParentTransforms is on, each call wraps the current targets again, so a
        /// second call would nest wrapper inside wrapper.
        /// </summary>
        public void EnsureTargetsSetAndCreateAnyParentTransforms()
        {
            if (targets.Length > 0)
            {
                foreach (var target in targets)
                {
                    if (!Alive(target))
                    {
                        throw new BadConfigException("Found null target in " + GetType().Name + " on: " + this.Hierarchy());
                    }
                }
            }
            else
            {
                targets = new[] { transform };
            }

            if (createParentTransforms)
            {
                CreateParentTransforms();
            }
        }

        /// <summary>Each target is wrapped where it stood among its siblings, and the wrappers become the targets.</summary>
        public void CreateParentTransforms()
        {
            var wrappers = new Transform[targets.Length];
            for (int i = 0; i < targets.Length; i++)
            {
                // Read before wrapping, because afterwards the target sits under its wrapper and
                // its index no longer tells its old place.
                int siblingIndex = targets[i].GetSiblingIndex();
                wrappers[i] = ParentTransforms.CreateParentFor(targets[i]);
                wrappers[i].SetSiblingIndex(siblingIndex);
            }

            targets = wrappers;
        }

        /// <summary>
        /// Gives the fallback without storing it, so it also answers before Awake has filled the
        /// list.
        /// </summary>
        public Transform[] GetEffectiveTargets() => targets.Length > 0 ? targets : new[] { transform };

        public bool OnlyTargetingNormalTransforms()
        {
            foreach (var target in GetEffectiveTargets())
            {
                if (target is RectTransform)
                {
                    return false;
                }
            }

            return true;
        }

        protected override void SetStartValues()
        {
            if (targets.Length == 0)
            {
                throw new InvalidOperationException(GetType().Name + " was asked for its start values while its list of targets is still empty");
            }

            // The array is reused when the animation starts again and replaced only when the
            // number of targets has changed.
            if (startValues.Length != targets.Length)
            {
                startValues = new Vector3[targets.Length];
            }

            for (int i = 0; i < targets.Length; i++)
            {
                startValues[i] = ReadCurrentValues(targets[i]);
            }
        }

        /// <summary>
        /// Needs SetStartValues to have run for the present targets; if the list has grown since,
        /// the index runs past startValues.
        /// </summary>
        protected override void DoSpecificUpdate(float progress, bool editMode)
        {
            for (int i = 0; i < targets.Length; i++)
            {
                var target = targets[i];
                DoSpecificUpdate(target, CalculateVectorForProgress(target, startValues[i], progress));
            }
        }

        /// <summary>
        /// Not clamped: from 10 to 30, a progress of 0.25 gives 15 and 1.1 gives 32.
        /// </summary>
        protected float ValueFor(float progress) => zeroValue + (oneValue - zeroValue) * progress;

        /// <summary>
        /// Must return the same kind of vector that DoSpecificUpdate writes, since the result
        /// serves as the start.
        /// </summary>
        protected abstract Vector3 ReadCurrentValues(Transform target);

        /// <summary>
        /// Receives the target as well as its start, so a subclass can keep the current values of
        /// axes it doesn't drive.
        /// </summary>
        protected abstract Vector3 CalculateVectorForProgress(Transform target, Vector3 start, float progress);

        protected abstract void DoSpecificUpdate(Transform target, Vector3 vector);
    }
}
