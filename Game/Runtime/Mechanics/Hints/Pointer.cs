using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Global;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Animation.Core;
using Pellgrove.Ostrel.Runtime.Animation.Simple;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Data.Transforms;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Hints
{
    /// <summary>
    /// The hand that shows a guided move: it hovers over the move's start cell, pulled towards the viewer, and slides
    /// along the move's direction until the move is made; then it shrinks away and is gone.
    /// </summary>
    public sealed class Pointer : Component
    {
        private static readonly Quaternion QuarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, System.MathF.PI / 2f);

        /// <summary>Height above the platform's top.</summary>
        public float offsetY;

        /// <summary>How far the pointer is pulled towards the camera, so it is never hidden behind the bug it points at.</summary>
        public float offsetTowardsCamera;

        /// <summary>Turns with the move's direction; otherwise only a quarter turn for moves along z.</summary>
        public bool freeRotation;

        public TranslationAnimation movementAnimation = null!;
        public Loopables otherLoopingAnimations = new();
        public ScaleAnimation removeAnimation = null!;

        private GameContextCache c;
        private bool removing;

        public bool Removing => removing;

        public void AnimateForMove(MoveDef move, LevelState levelState)
        {
            var forward = c.Get.MainCamera.transform.forward;
            float pull = offsetTowardsCamera;
            float top = levelState.grid.GetCell(move.x, move.z).GetPlatformHeightValue();
            transform.localPosition = new Vector3(move.x - forward.X * pull, top + offsetY - forward.Y * pull, move.z - forward.Z * pull);

            var direction = move.direction;
            bool alongZ = direction.GetAxis() == Axis.Z;
            if (freeRotation)
            {
                transform.localRotation = direction.ToRotation();
            }
            else
            {
                transform.localRotation = alongZ ? QuarterTurn : Quaternion.Identity;
            }

            var slide = Movement();
            slide.axes = alongZ ? Axes.Z : Axes.X;
            slide.oneValue = alongZ ? direction.z : direction.x;
            slide.Restart(true);
            otherLoopingAnimations.Restart(true);
        }

        public void StartRemoving()
        {
            Movement().Pause();
            otherLoopingAnimations.Pause();
            var shrink = Shrink();
            shrink.oneValue = transform.localScale.X;
            shrink.Restart(false);
            removing = true;
        }

        public void RemoveInstantly() => DestroyImmediate(sceneObject);

        // A pointer that has shrunk away is gone for good; nothing else would clear it before the next level start.
        protected override void LateUpdate()
        {
            if (removing && Shrink().IsDone())
            {
                Destroy(sceneObject);
            }
        }

        private TranslationAnimation Movement() =>
            movementAnimation ?? throw new BadConfigException("The movement animation is not set on " + transform.Hierarchy());

        private ScaleAnimation Shrink() =>
            removeAnimation ?? throw new BadConfigException("The remove animation is not set on " + transform.Hierarchy());
    }
}
