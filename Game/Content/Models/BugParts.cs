using System.Numerics;
using Pellgrove.Engine;

namespace Pellgrove.Game.Content.Models
{
    /// <summary>Parts most bugs share: cartoon eyes, feelers and walking legs.</summary>
    public static class BugParts
    {
        public static readonly Color EyeWhite = Palette.Hex(0xF8F6EE);
        public static readonly Color Pupil = Palette.Hex(0x161214);

        /// <summary>A pair of round eyes on a head, white with a dark pupil looking forward.</summary>
        public static ModelParts Eyes(this ModelParts parts, Ellipsoid head, float bearing, float elevation, float size)
        {
            Vector3 at = head.Point(bearing, elevation);
            Vector3 normal = head.Normal(bearing, elevation);
            parts.AddPair(Shapes.Bead, EyeWhite, at, new Vector3(size));
            return parts.AddPair(Shapes.Bead, Pupil, at + normal * size * 0.28f + new Vector3(0f, 0f, size * 0.08f), new Vector3(size * 0.55f));
        }

        /// <summary>Two feelers from the head, bent once, with a bead at the tip when <paramref name="knob"/> is set.</summary>
        public static ModelParts Feelers(this ModelParts parts, Color color, Vector3 root, Vector3 bend, Vector3 tip, float thickness, Knob knob)
        {
            parts.AddJointedLimbPair(color, thickness, root, bend, tip);
            if (knob == Knob.Round)
            {
                parts.AddPair(Shapes.Bead, color, tip, new Vector3(thickness * 2.6f));
            }

            return parts;
        }

        /// <summary>
        /// Six legs, three a side, from hips along the body's flank down to the ground: the front
        /// pair reaching forward, the back pair backward.
        /// </summary>
        public static ModelParts SixLegs(this ModelParts parts, Color color, LegLayout layout)
        {
            for (int i = 0; i < 3; i++)
            {
                float z = layout.hipFront + (layout.hipBack - layout.hipFront) * i / 2f;
                float splay = (1 - i) * layout.splay;
                var hip = new Vector3(layout.hipX, layout.hipY, z);
                var knee = new Vector3(layout.hipX + layout.reach * 0.55f, layout.kneeY, z + splay * 0.6f);
                var foot = new Vector3(layout.hipX + layout.reach, 0.015f, z + splay);
                parts.AddJointedLimbPair(color, layout.thickness, hip, knee, foot);
            }

            return parts;
        }
    }
}
