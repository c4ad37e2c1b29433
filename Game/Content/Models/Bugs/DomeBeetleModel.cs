/*
 * Builds the parts and idle clip shared by the spotted dome beetles. A subclass supplies only its
 * name and a DomeBeetleLook; Parts reads colours, shell radii and spot angles from it and returns
 * body, shell and head nodes. Spots are baked into the shell mesh and the shield into the head
 * mesh, so they move with those nodes while the legs stay still. Idle moves the shell and head by
 * path and does not depend on the look.
 */
using System.Collections.Generic;
using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models.Bugs
{
    /// <summary>
    /// A round beetle under a spotted dome: the ladybug and the lady beetle, which differ in
    /// colour, shape and spots.
    /// </summary>
    public abstract class DomeBeetleModel : BugModel
    {
        private const float IdleLength = 2.4f;
        private static readonly Color Leg = Palette.Hex(0x1E1A1C);
        private static readonly Vector3 Neck = new(0f, 0.13f, 0.15f);

        protected abstract DomeBeetleLook look { get; }

        /// <summary>
        /// Places the shell node in Parts and gives Idle the centre of its height sway, so both
        /// must read it from here.
        /// </summary>
        private Vector3 ShellCentre => new(0f, 0.15f, -0.02f);

        protected override IEnumerable<ModelNode> Parts()
        {
            var look = this.look;
            var body = new ModelParts()
                .Add(Shapes.Ball, Leg, new Vector3(0f, 0.11f, 0f), new Vector3(0.32f, 0.12f, 0.4f))
                .SixLegs(Leg, new LegLayout(hipX: 0.1f, hipY: 0.09f, hipFront: 0.1f, hipBack: -0.1f, kneeY: 0.13f, reach: 0.17f, splay: 0.07f, thickness: 0.024f));

            // Centred on zero like the ball below, because the node supplies the position. This
            // keeps computed spot points on the drawn surface and makes the scaling in Idle work
            // from the shell's middle.
            var shellShape = new Ellipsoid(Vector3.Zero, look.shellRadii);
            var shell = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(look.shell, 0.45f), Vector3.Zero, shellShape.size)
                .Add(Shapes.Ball, look.spot, Vector3.Zero, new Vector3(0.02f, look.shellRadii.Y * 2.04f, look.shellRadii.Z * 2.02f));
            // Each entry gives two spots, at plus and minus its bearing. An entry at 0 or 180
            // would put both in the same place, which is why seam spots have their own list: three
            // pairs and one seam spot make the ladybug's seven.
            foreach (var (bearing, elevation) in look.spots)
            {
                AddSpot(shell, shellShape, look, -bearing, elevation);
                AddSpot(shell, shellShape, look, bearing, elevation);
            }

            foreach (var (bearing, elevation) in look.seamSpots)
            {
                AddSpot(shell, shellShape, look, bearing, elevation);
            }

            var headShape = new Ellipsoid(new Vector3(0f, 0f, 0.06f), new Vector3(0.1f, 0.08f, 0.075f));
            var head = new ModelParts()
                .Add(Shapes.Ball, Paints.Gloss(look.head, 0.3f), headShape.centre, headShape.size)
                .Add(Shapes.Ball, Paints.Gloss(look.shield, 0.35f), new Vector3(0f, 0.045f, -0.005f), new Vector3(0.25f, 0.1f, 0.12f))
                .AddPair(Shapes.Bead, look.shieldSpot, new Vector3(0.065f, 0.075f, 0.02f), new Vector3(0.05f, 0.025f, 0.05f))
                .Eyes(headShape, 38f, 22f, 0.062f)
                .Feelers(Leg, new Vector3(0.03f, 0.05f, 0.11f), new Vector3(0.06f, 0.1f, 0.16f), new Vector3(0.1f, 0.12f, 0.2f), 0.012f, Knob.Round);

            return new[]
            {
                new ModelNode("Body") { mesh = body.ToMesh(name + " body") },
                new ModelNode("Shell") { position = ShellCentre, mesh = shell.ToMesh(name + " shell") },
                new ModelNode("Head") { position = Neck, mesh = head.ToMesh(name + " head") },
            };
        }

        /// <summary>
        /// The shell's height scale runs between 0.97 and 1.03, like breathing, in step with a
        /// slight lift.
        /// </summary>
        public override AnimationClip Idle() => new Motion(name + " idle", IdleLength, loop: true)
            .Sway(Path("Shell"), AnimatedProperty.LocalScaleY, 1f, 0.03f, cycles: 2)
            .Sway(Path("Shell"), AnimatedProperty.LocalPositionY, ShellCentre.Y, 0.004f, cycles: 2)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerY, 0f, 7f)
            .Sway(Path("Head"), AnimatedProperty.LocalEulerX, 0f, 4f, cycles: 2, phase: 0.25f)
            .clip;

        /// <summary>
        /// Point and normal must use the same angles, or the spot would tilt out of the surface.
        /// Its thickness is 0.3 of its width: 0.085 gives 0.0255.
        /// </summary>
        private static void AddSpot(ModelParts shell, Ellipsoid shape, DomeBeetleLook look, float bearing, float elevation) =>
            shell.AddOnSurface(Shapes.Spot, look.spot, shape.Point(bearing, elevation), shape.Normal(bearing, elevation), new Vector3(look.spotSize, look.spotSize * 0.3f, look.spotSize));
    }
}
