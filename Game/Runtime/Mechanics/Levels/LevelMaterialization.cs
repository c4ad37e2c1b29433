/*
 * Times the appearance of a level's visuals by their distance from its centre. Animate needs a
 * board whose visuals already exist: it gathers the platforms, walls and pieces, finds the
 * smallest distance, and gives each visual a delay relative to it. The three sequences are then
 * started with their own delays, and Update drives them side by side until all are done. The state
 * field links the two methods, since Update works only while it is Active.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Events;
using Pellgrove.Game.Runtime.Mechanics.Positioning;
using Pellgrove.Game.Runtime.Mechanics.State;
using Pellgrove.Game.Runtime.Serialization.Levels.Core;
using Pellgrove.Ostrel.Runtime.Animation.Sequence;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Levels
{
    /// <summary>
    /// Makes a freshly built level appear: platforms, then walls, then pieces grow in waves that spread out from the
    /// level's centre. The end of the last wave says the level has finished materializing, once.
    /// </summary>
    public sealed class LevelMaterialization : Component
    {
        public SequenceAnimation platformAnimation = null!;
        public SequenceAnimation wallAnimation = null!;
        public SequenceAnimation pieceAnimation = null!;

        /// <summary>Seconds of delay per unit of distance from the centre.</summary>
        public float delayDistanceMultiplier;
        /// <summary>
        /// Start offsets of the three sequences, each added to the delay given to Animate. The
        /// order of the waves rests on these values alone, as no sequence waits for another.
        /// </summary>
        public float platformDelay;
        public float wallDelay;
        public float pieceDelay;

        private SequenceAnimationState state = SequenceAnimationState.NotStarted;
        private Vector3 levelCenter;
        private float minDistanceFromCenter;

        public SequenceAnimationState State => state;

        public bool IsDone => state == SequenceAnimationState.Done;

        public Vector3 LevelCenter => levelCenter;

        /// <summary>
        /// A missing visual throws while the targets are being built, before any sequence has
        /// started.
        /// </summary>
        public void Animate(LevelDef levelDef, LevelState levelState, float globalDelay)
        {
            var extent = LevelPositions.CalculateFor(levelDef);
            // Height is zero here and in the points measured against it, so distances are purely
            // horizontal.
            levelCenter = new Vector3(extent.centerX, 0f, extent.centerZ);
            var platformCells = new List<Cell>();
            foreach (var definition in levelDef.cells)
            {
                // A defined cell counts only if it has a platform and the grid holds a cell at its
                // coordinates.
                if (definition.platform != PlatformCode.None && levelState.grid.HasCell(definition.x, definition.z))
                {
                    platformCells.Add(levelState.grid.GetCell(definition.x, definition.z));
                }
            }

            var wallEdges = new List<Edge>();
            foreach (var edge in levelState.grid.edges)
            {
                if (edge.HasWall)
                {
                    wallEdges.Add(edge);
                }
            }

            // The nearest platform or wall starts at once; pieces do not move the start.
            minDistanceFromCenter = float.MaxValue;
            foreach (var cell in platformCells)
            {
                // Measured from grid coordinates, while Target measures from the visual's local
                // position. The nearest platform gets a delay of zero only as long as the two
                // agree.
                minDistanceFromCenter = Math.Min(minDistanceFromCenter, DistanceFromCenter(new Vector3(cell.x, 0f, cell.z)));
            }

            foreach (var edge in wallEdges)
            {
                minDistanceFromCenter = Math.Min(minDistanceFromCenter, DistanceFromCenter(new Vector3(edge.x, 0f, edge.z)));
            }

            // Targets can be built only now, because Target subtracts the final
            // minDistanceFromCenter.
            var platformTargets = new List<SequenceAnimationTarget>(platformCells.Count);
            foreach (var cell in platformCells)
            {
                platformTargets.Add(Target(Twin(cell.GetPhysical(), cell.ToString())));
            }

            var wallTargets = new List<SequenceAnimationTarget>(wallEdges.Count);
            foreach (var edge in wallEdges)
            {
                wallTargets.Add(Target(Twin(edge.GetPhysical(), "the edge at " + edge.x + ", " + edge.z)));
            }

            var pieces = levelState.GetAllPieces();
            var pieceTargets = new List<SequenceAnimationTarget>(pieces.Count);
            foreach (var piece in pieces)
            {
                pieceTargets.Add(Target(piece.GetPhysical()?.transform ?? throw new BadCodeException(piece + " has no visual to materialize")));
            }

            // The delays add up: a platformDelay of 0.5 with a globalDelay of 1 starts the
            // platforms after 1.5, and each target's own delay is counted within the sequence.
            Sequence(platformAnimation, nameof(platformAnimation)).Animate(platformTargets.ToArray(), platformDelay + globalDelay);
            Sequence(wallAnimation, nameof(wallAnimation)).Animate(wallTargets.ToArray(), wallDelay + globalDelay);
            Sequence(pieceAnimation, nameof(pieceAnimation)).Animate(pieceTargets.ToArray(), pieceDelay + globalDelay);
            // Set last, so Update never drives a sequence that has not been given its targets.
            state = SequenceAnimationState.Active;
        }

        protected override void Update()
        {
            if (state != SequenceAnimationState.Active)
            {
                return;
            }

            // Used without a null check, since the state becomes Active only after Animate has
            // checked all three.
            platformAnimation.DoUpdate();
            wallAnimation.DoUpdate();
            pieceAnimation.DoUpdate();
            if (platformAnimation.Done() && wallAnimation.Done() && pieceAnimation.Done())
            {
                // Changed before the event is raised, so listeners already see IsDone as true and
                // later frames return early instead of raising it again.
                state = SequenceAnimationState.Done;
                GameEvents.LevelFinishedMaterializing();
            }
        }

        private SequenceAnimationTarget Target(Transform twin)
        {
            // The height is dropped, so a piece on a raised platform gets the same distance as one
            // on the ground at that spot.
            var local = twin.localPosition;
            float distance = DistanceFromCenter(new Vector3(local.X, 0f, local.Z));
            // With a multiplier of 0.1 and a smallest distance of 1, a visual at distance 3 waits
            // 0.1 * (3 - 1) = 0.2, and one at distance 1 waits 0.
            return new SequenceAnimationTarget(twin, delayDistanceMultiplier * (distance - minDistanceFromCenter));
        }

        private float DistanceFromCenter(Vector3 point) => Vector3.Distance(point, levelCenter);

        /// <summary>
        /// Turns a missing visual into an error that names the cell or edge, rather than a bare
        /// null reference.
        /// </summary>
        private static Transform Twin(Component? physical, string what) =>
            physical?.transform ?? throw new BadCodeException("No visual for " + what + " to materialize");

        /// <summary>
        /// An unset animation is reported as a configuration error, unlike a missing visual, which
        /// counts as a code error.
        /// </summary>
        private SequenceAnimation Sequence(SequenceAnimation animation, string field) =>
            animation ?? throw new BadConfigException("The " + field + " is not set on " + transform.Hierarchy());
    }
}
