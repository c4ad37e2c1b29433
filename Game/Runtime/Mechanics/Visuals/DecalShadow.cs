/*
 * Projects the owner's position onto the platform under it and sizes and fades a flat mesh there.
 * Awake finds the level above this object and caches its frame, its grid and a colour array for
 * the mesh; without a level those stay null and LateUpdate does nothing. LateUpdate works in the
 * level's local space: it picks the cell, compares it with the nearest neighbour, and turns
 * altitude and edge distance into a scale and an alpha. Where there is no platform to lie on, the
 * scale becomes zero instead.
 */
using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Game.Runtime.Mechanics.Board;
using Pellgrove.Game.Runtime.Mechanics.Levels;
using Pellgrove.Game.Runtime.Themes;
using Pellgrove.Ostrel.Runtime.Data.Core.Correlations;
using Pellgrove.Ostrel.Runtime.Data.Spatial;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Extensions;

namespace Pellgrove.Game.Runtime.Mechanics.Visuals
{
    /// <summary>
    /// The soft shadow under a bug or an egg: it lies on the top of the platform below, shrinks and fades as its owner
    /// rises, and shrinks and fades towards an edge that drops away. Outside a running level it stays as it is.
    /// </summary>
    public sealed class DecalShadow : Themed
    {
        public Correlation scaleByAltitude = new();
        public Correlation alphaByAltitude = new();
        public Correlation scaleByEdgeProximity = new();
        public Correlation alphaByEdgeProximity = new();

        /// <summary>The part the star-jump hop scales; the shadow's own scale follows altitude and edges.</summary>
        public Transform starJumpScaler = null!;
        public MeshFilter meshFilter = null!;
        public MeshRenderer meshRenderer = null!;

        /// <summary>
        /// The owner whose position is followed; it is the direct parent, while the level may sit
        /// further up.
        /// </summary>
        private Transform bugTransform = null!;
        private Transform? levelFrame;
        private GameGrid? grid;
        private Mesh? mesh;
        private Color[] colors = Array.Empty<Color>();
        /// <summary>
        /// NaN equals nothing, itself included, so the first alpha is uploaded whatever its value.
        /// </summary>
        private float latestAlpha = float.NaN;

        public Transform GetStarJumpScaler() => starJumpScaler ?? throw new BadConfigException("The star-jump scaler is not set on " + transform.Hierarchy());

        public override void SetTheme(Theme theme)
        {
            if (meshRenderer is null)
            {
                throw new BadConfigException("The mesh renderer is not set on " + transform.Hierarchy());
            }

            meshRenderer.sharedMaterial = theme.DecalShadowMaterial;
        }

        protected override void Awake()
        {
            base.Awake();
            // A component already disabled here skips the set-up, and the null grid then keeps
            // LateUpdate idle.
            if (!enabled)
            {
                return;
            }

            bugTransform = transform.parent ?? throw new BadConfigException("The shadow " + transform.Hierarchy() + " has no owner above it");
            var level = GetComponentInParent<LevelManager>(true);
            if (level is null || level.State is null)
            {
                return;
            }

            // Checked only once a level is found, since outside one the mesh is not touched.
            if (meshFilter is null)
            {
                throw new BadConfigException("The mesh filter is not set on " + transform.Hierarchy());
            }

            levelFrame = level.transform;
            grid = level.State.grid;
            mesh = meshFilter.mesh;
            // One colour per vertex, allocated once and refilled by SetAlpha, so the vertex count
            // must stay as it is here.
            colors = new Color[mesh.vertexCount];
        }

        protected override void LateUpdate()
        {
            if (grid is null || levelFrame is null)
            {
                return;
            }

            // Cell coordinates are whole numbers in the level's space, so the owner's position is
            // converted before it is rounded to a cell and compared with platform heights.
            var b = levelFrame.InverseTransformPoint(bugTransform.position);
            // Cells are centred on whole numbers, each reaching half a unit to either side. A tie
            // goes outwards: 1.5 gives 2 and -0.5 gives -1, where the default rounding would send
            // 0.5 to 0 but 1.5 to 2.
            int x = (int)MathF.Round(b.X, MidpointRounding.AwayFromZero);
            int z = (int)MathF.Round(b.Z, MidpointRounding.AwayFromZero);
            // The bounds are tested before the cell is fetched, as the owner may be beyond the
            // board.
            if (!grid.HasCell(x, z))
            {
                Hide();
                return;
            }

            var cell = grid.GetCell(x, z);
            // A cell without a platform yields null here, so one check hides the shadow both for a
            // missing platform and for a cell with no neighbours at all.
            var neighbour = cell.HasPlatform ? NearestNeighbour(cell, b) : null;
            if (neighbour is null)
            {
                Hide();
                return;
            }

            float top = cell.GetPlatformHeightValue();
            // Only the height comes from the platform; the owner's own x and z are kept, so the
            // shadow glides rather than snapping from cell to cell.
            transform.position = levelFrame.TransformPoint(new Vector3(b.X, top, b.Z));
            // Pitch and roll are dropped and only the heading kept, so an owner that tilts does
            // not tilt its shadow out of the ground plane.
            transform.rotation = Rotations.Euler(0f, transform.eulerAngles.Y, 0f);

            float altitude = b.Y - top;
            float scale = scaleByAltitude.GetOutput(altitude);
            float alpha = alphaByAltitude.GetOutput(altitude);
            // A missing platform or any different height, higher as well as lower, counts as an
            // edge.
            bool sameHeightBeside = neighbour.HasPlatform && neighbour.GetPlatformHeight() == cell.GetPlatformHeight();
            if (!sameHeightBeside)
            {
                // The larger of the two axis offsets measures how far the owner is from the cell's
                // centre, so 0.5 - d is the distance left to the border. At x 3.4 over cell 3,
                // with z centred, d is 0.4 and the curves receive 0.1; at the centre they receive
                // 0.5.
                float d = MathF.Max(MathF.Abs(b.X - cell.x), MathF.Abs(b.Z - cell.z));
                scale *= scaleByEdgeProximity.GetOutput(0.5f - d);
                alpha *= alphaByEdgeProximity.GetOutput(0.5f - d);
            }

            SetAlpha(alpha);
            transform.localScale = new Vector3(scale, 1f, scale);
        }

        /// <summary>
        /// Compares neighbours by the larger axis offset, the same measure as the edge distance. On
        /// a tie the earlier direction wins, because only a strictly smaller distance replaces the
        /// best; null means the cell has no neighbours.
        /// </summary>
        private static Cell? NearestNeighbour(Cell cell, Vector3 b)
        {
            Cell? nearest = null;
            float best = float.MaxValue;
            foreach (var direction in Direction.All)
            {
                var neighbour = cell.GetNeighborOrNull(direction);
                if (neighbour is null)
                {
                    continue;
                }

                float distance = MathF.Max(MathF.Abs(b.X - neighbour.x), MathF.Abs(b.Z - neighbour.z));
                if (distance < best)
                {
                    best = distance;
                    nearest = neighbour;
                }
            }

            return nearest;
        }

        /// <summary>
        /// Scaling to zero leaves the component running, so LateUpdate brings the shadow back by
        /// writing a scale once there is a platform below again.
        /// </summary>
        private void Hide() => transform.localScale = Vector3.Zero;

        // The colours are uploaded again whenever they change, so only a changed alpha touches the mesh.
        private void SetAlpha(float alpha)
        {
            if (alpha == latestAlpha || mesh is null)
            {
                return;
            }

            latestAlpha = alpha;
            var colour = new Color(1f, 1f, 1f, alpha);
            for (int i = 0; i < colors.Length; i++)
            {
                colors[i] = colour;
            }

            mesh.colors = colors;
        }
    }
}
