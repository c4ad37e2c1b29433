using System;
using System.Collections.Generic;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// The levels of the development scenes, each with a solution the level tool verifies. Boards are drawn northern
    /// row first; "l"/"h" low and high platforms, "*" a star, "M" a mushroom, "e" an egg holding the bug after it,
    /// "^" a wall on the north side.
    /// </summary>
    public static class DemoLevels
    {
        /// <summary>
        /// A push, a bounce, an egg crack, stars and enemies. The stag beetle shoves the scorpion beside it off the board
        /// before it can strike and takes a star; the grasshopper jumps onto the egg, cracks it and bounces on to its
        /// star; the second scorpion sets out for the snail that hatched, too late.
        /// <code>
        ///  (5,8) .    l*    l    l    lSc
        ///  (5,7) lGh  leSn  l*   .    .
        ///  (5,6) .    l*    .    .    .
        ///  (5,5) lSb  lSc   .    .    .
        /// </code>
        /// Solution: 5,5,E 6,5,N 5,7,E 6,7,N.
        /// </summary>
        public static readonly DemoLevel Demonstration = new("demonstration", "AgAAAATMJjATYShOBKAEoSAEgBNgAAACmcC2eA");

        /// <summary>
        /// Every kind of bug and an egg of every kind, for telling them apart. A grasshopper and a bumblebee bounce along
        /// the two rows of eggs and crack them all; then each bug walks, jumps or flies onto a star of its own. The
        /// scorpion and its egg stand alone in the south.
        /// <code>
        ///  (1,11) .    .    .    .    .    .    lSn  lSb  lAn  lLt  .    .
        ///  (1,10) .    .    .    .    .    l*   l**  l**  l**  l**  .    .
        ///  (1,9)  .    .    .    .    h    hLb  hSp  hCr  hCp  hRb  .    .
        ///  (1,8)  .    .    .    l*   l*   l*   l**  l*   l*   l*   l*   lBf
        ///  (1,7)  .    .    lGh  leSn leCp leLt leLb leCr leSp leRb l*   .
        ///  (1,6)  .    .    lFl  .    .    l*   .    .    .    .    .    .
        ///  (1,5)  lBb  .    leSb leAn leGh leBb leFl leBf l*   .    .    .
        ///  (1,4)  .    .    l*   l*   l*   .    .    l*   .    .    .    .
        ///  (1,3)  .    .    .    .    .    l*   .    .    .    .    .    .
        ///  (1,2)  .    .    .    lSc  .    leSc .    .    .    .    .    .
        /// </code>
        /// Solution (26 moves): the grasshopper east, the bumblebee east, the first row of hatchlings north, the second
        /// south but the fly north, the high row north, the top row south, the butterfly west, the fly east.
        /// </summary>
        public static readonly DemoLevel Gallery = new(
            "gallery",
            "AgBMgEoTsTUTGTYJQnsTgSgJQnMTwShQnwlBOhKE-koVCSgT0JxJSqIlKYCUJ1E7koVOSlMwlBORKFUEpTWCeSUKpJSm0ShKAmUAjAY4LB4TC4bD4DIxKJxSCxQCgYDggCpZLphMmD4");

        /// <summary>
        /// The largest board: forty-one platforms, two snails beside their stars and three scorpions at the far ends,
        /// all three of which set out at the first move.
        /// <code>
        ///  (4,10) .    .    l    l    lM   l    lSc
        ///  (4,9)  .    l    l    h    h    l    l
        ///  (4,8)  l    l    l    l    l    l^   l
        ///  (4,7)  lSc  l    l    lSn  l*   l    l
        ///  (4,6)  l    lM   l    lSn  .    h    l
        ///  (4,5)  l    l    l    l*   l    h    .
        ///  (4,4)  lSc  l    l    l    l    .    .
        /// </code>
        /// Solution: 7,6,S 7,7,E.
        /// </summary>
        public static readonly DemoLevel Crowd = new("crowd", "AgAACbCRImwkCRIlaRIkEiRIkSJEhIlCYCYCRQkJEhKEihKxQoSJMSJAkSJEibAACVTY");

        /// <summary>
        /// One of each of the board's own effects, a row each. The spider slips through its wall, the rhinoceros beetle
        /// breaks its wall down, the snail is thrown on by the trampoline, the ants climb into one stack for their two
        /// stars, and last the grasshopper jumps over its wall onto the walled-in scorpion, stuns it and bounces on to the
        /// level's last star.
        /// <code>
        ///  (5,8) lGh&gt; lSc&gt; l*
        ///  (5,7) .     .     .
        ///  (5,6) lSp&gt; l*    h
        ///  (5,5) lRb&gt; l     l*
        ///  (5,4) lSn   t     l*
        ///  (5,3) lAn   lAn   l**
        /// </code>
        /// Solution: 5,6,E 5,5,E 5,4,E 5,3,E 6,3,E 5,8,E.
        /// </summary>
        public static readonly DemoLevel Effects = new("effects", "AgAAABNZMBNKMxIpjRJrLEiUE2IkpShKFBKAAAAAAArlMnks1l8");

        /// <summary>
        /// The screens tour's level: a snail below its star, a ladybug above a star it stops on (a wall south of the star),
        /// and a scorpion two cells south of the snail. The snail north and the ladybug south solve it; the ladybug west
        /// falls off the board; the snail south stops beside the scorpion, which strikes.
        /// </summary>
        public static readonly DemoLevel Tour = FromBoard("tour", @"
board:
l*   l    l    l
lSn  l    .    lLb
l    l    l    l*v
lSc  .    .    l
solution: 5,7,N 8,7,S");

        /// <summary>A snail beside its star, stored with a roundabout solution of three moves; one move north is shorter.</summary>
        public static readonly DemoLevel Roundabout = FromBoard("roundabout", @"
board:
l*   l
lSn  l
solution: 5,5,E 6,5,N 6,6,W");

        public static IReadOnlyList<DemoLevel> All { get; } = new[] { Demonstration, Gallery, Crowd, Effects, Tour, Roundabout };

        private static DemoLevel FromBoard(string name, string board) =>
            new(name, Runtime.Serialization.Levels.Encoding.LevelCodec.EncodeLevel(LevelText.Parse(board, name)));

        /// <summary>The level of that name; null when there is none.</summary>
        public static DemoLevel? Named(string name) =>
            Array.Find((DemoLevel[])All, level => string.Equals(level.name, name, StringComparison.Ordinal));
    }
}
