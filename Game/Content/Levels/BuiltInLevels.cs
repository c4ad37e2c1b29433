/*
 * Keeps the level data as two lists written out in code, Main and Bonus, and turns them on request
 * into the DevLevels table. Create gives each list in turn to Table, which decodes a level's code
 * to learn its theme index, looks that index up among the game's themes, and stores theme and code
 * together one slot further up than the list position. The lists are built once, when the type is
 * initialised, while each call to Create decodes the codes again and fills new tables. One bad
 * theme index ends the whole call with an exception.
 */
using System.Collections.Generic;
using System.Linq;
using Pellgrove.Game.Content.Themes;
using Pellgrove.Game.Runtime.Serialization.Levels.Encoding;
using Pellgrove.Game.Runtime.UI.Map;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Game.Content.Levels
{
    /// <summary>
    /// The built-in levels. Together they teach the game: the first ones are tiny and show one bug each, every bug kind,
    /// eggs, mushrooms, walls, both trampolines and the scorpion come in with a level that needs them, and later levels
    /// combine what came before. The main levels run through three theme stretches (meadow 1 to 10, blossom 11 to 20,
    /// moonlight 21 to 30); each bonus level branches off the map beside one main level and is harder than its
    /// neighbours. Every code is made and checked with the level tool: its stored solution completes the level and the
    /// solver finds none shorter, and the board beside it is what <c>board CODE</c> prints for it. Raise
    /// <see cref="Version"/> with every change, so that saved progress unlocks again what the completed levels contain.
    /// </summary>
    public static class BuiltInLevels
    {
        /// <summary>
        /// Create passes this to the DevLevels constructor as the name of the new object. It plays
        /// no part in choosing or ordering the levels, so changing it leaves both tables as they
        /// are, but code that looks the object up by name would have to change along with it.
        /// </summary>
        public const string AssetName = "DevLevels";
        /// <summary>
        /// Create copies this number into the table as it stands; nothing here works it out from
        /// the lists. An edited code, a moved entry or an added level therefore leaves it at 6
        /// until it is raised by hand, and a reader that compares versions would see no change.
        /// Raise it in the same edit as the level itself.
        /// </summary>
        public const int Version = 6;

        /// <summary>The main levels in map order: the level with id "N" is entry N − 1.</summary>
        public static IReadOnlyList<BuiltInLevel> Main { get; } = new BuiltInLevel[]
        {
            new(
                "1",
                "A swipe walks the snail one cell at a time; a bug leaves the board with the star it stops on.",
                "AgAAAATASAJEoAAAAAAAAKBX",
                """
                board:
                l   l*
                lSn l
                solution: 5,5,N 5,6,E
                """),
            new(
                "2",
                "The caterpillar always walks two cells: only one order of turns keeps it on the board and lands it on its star.",
                "AgAAAATQAJACRIlAAAAAAAKaQA",
                """
                board:
                .   .   l*
                .   .   l
                lCp l   l
                solution: 5,5,E 7,5,N
                """),
            new(
                "3",
                "A walker stops against another bug: the snail holds the caterpillar on its star, so the caterpillar must go first.",
                "AgAAAATQAJQATAAJQAAAAACmkw",
                """
                board:
                lCp l*  lSn l*
                solution: 5,5,E 7,5,E
                """),
            new(
                "4",
                "Walkers never climb: the high platform stops the lady beetle after two of its three cells, and stepping down ends the caterpillar's walk.",
                "AgAAAATaVQASJQAlCQBQkAAAAACmVw",
                """
                board:
                hCp l*  l   l
                lLt l   l*  h
                solution: 5,5,E 5,6,E
                """),
            new(
                "5",
                "The ladybug runs until something stops it: walk the snail into its way first, then send the snail to its own star.",
                "AgAAAAJhAEgBIASgBKEiYAAAAGyV2qA",
                """
                board:
                .   .   .   .   lSn
                lLb l   l   l*  l
                .   .   .   .   l*
                solution: 9,7,S 5,6,E 9,6,S
                """),
            new(
                "6",
                "A trampoline throws a walker one cell on: it ends the ladybug's run, and two in a row carry the slow snail three cells.",
                "AgAAAATATCAWJAFiwBKEoAAAAACmVw",
                """
                board:
                lLb l   t   l*
                lSn t   t   l*
                solution: 5,5,E 5,6,E
                """),
            new(
                "7",
                "Landing on a bug throws the grasshopper one cell further: jumping onto the snail saves the move the snail then needs to drop down.",
                "AgAAAATGAKgAEpAAAAAAAUzm",
                """
                board:
                lGh hSn l**
                solution: 5,5,E 6,5,E
                """),
            new(
                "8",
                "A mushroom stops walkers, and whoever lands on it is thrown on: the caterpillar drops onto it and bounces to its star.",
                "AgAAAATCVQASJWAlCUAJWAAAAACmVw",
                """
                board:
                hCp lM  l*  .
                lLb l   l*  lM
                solution: 5,5,E 5,6,E
                """),
            new(
                "9",
                "The bumblebee flies two cells over the gaps; landing on the mushroom throws it one cell further.",
                "AgAAAATIAACVgEhKAAAAABTWAA",
                """
                board:
                .   .   .   l*
                .   .   .   .
                lBb .   lM  l
                solution: 5,5,E 8,5,N
                """),
            new(
                "10",
                "Park the ladybug against the snail where the bumblebee can bounce off it; then the snail and the ladybug go on south to the two stars above the mushroom.",
                "AgAAAmQABK0oShMBIkTCAlAAAAAAAH0bnE6g",
                """
                origin: 4,2
                board:
                .   .   lLb .
                .   .   l   .
                lBb .   l   l*
                .   .   lSn .
                .   .   l*  .
                .   .   l*  .
                .   .   lM  .
                solution: 6,8,S 4,6,E 6,5,S 6,6,S
                """),
            new(
                "11",
                "Walls stop walkers: the ladybug turns at one wall and stops at the next, and the grasshopper jumps over them.",
                "AgCAAAmEkSYBISATGxKEoiAAAAAACYV0YA",
                """
                theme: 1
                origin: 5,4
                board:
                l^   l    l*>
                l    .    l*
                lLb  l    lGh^
                solution: 5,4,N 5,6,E 7,4,N
                """),
            new(
                "12",
                "The wall that stops the ladybug on its star lets the spider slip through; only the high platform at the end stops the spider.",
                "AgCAAATCAJAKEoSRlCSkxASAAAAAAppBOg",
                """
                theme: 1
                origin: 5,3
                board:
                .   .   lSp .
                .   .   lv  .
                .   .   l*  .
                lLb l   l>  l
                .   .   l*  .
                .   .   h   .
                solution: 5,5,E 7,5,N 7,8,S
                """),
            new(
                "13",
                "The rhinoceros beetle breaks the wall down on its way, and the caterpillar follows through the gap.",
                "AgCAAAJoAE0gCSICQAlABKAAAO5XW6XA",
                """
                theme: 1
                origin: 5,6
                board:
                lCp lRb l>  l   l*  l*
                solution: 6,6,E 5,6,E 8,6,E 7,6,E
                """),
            new(
                "14",
                "The stag beetle pushes the mushroom into the ladybug's way, then walks to its own star.",
                "AgCAATCAJACQBKEoAmYlaQAAAAAsB2tg",
                """
                theme: 1
                origin: 4,5
                board:
                lLb l   l   l*  l
                .   .   .   l*  lM
                .   .   .   .   lSb
                solution: 8,5,N 4,7,E 8,6,W
                """),
            new(
                "15",
                "Land on an egg to crack it: come at it from the north, so the grasshopper is thrown on south and leaves the star beside the egg to the ladybug that hatches.",
                "AgCAAAJjJAShInEoBQoShQAoAAAAACoWzycTuA",
                """
                theme: 1
                origin: 5,4
                board:
                l    h    h    .
                lGh  leLb l*   h
                .    l    h    .
                .    l*   h    .
                solution: 5,6,N 5,7,E 6,7,S 6,5,S 6,6,E
                """),
            new(
                "16",
                "A bumped cockroach runs two cells on: the ladybug stops against it on its star and the cockroach runs on to its own; then the grasshopper climbs to the last star.",
                "AgCAAAJhAJjJFACUJQAmcASAEoAAArnA6Hs",
                """
                theme: 1
                board:
                .   h   l*  .   .   .
                lLb l   l*  lCr l   l*
                .   lGh .   .   .   .
                solution: 5,6,E 6,5,N 6,6,N 6,7,E
                """),
            new(
                "17",
                "The fly goes three cells over anything: it lands on the egg, cracks it and is thrown onto its star; the grasshopper springs off both mushrooms to the far star, and the snail that hatched steps down to its own.",
                "AgCAAAmMmoAoStIASAShOBKwEoSgAAAAnmw7pcprEA",
                """
                theme: 1
                origin: 5,4
                board:
                .    l    l    lM   l*
                lFl  lM   .    leSn l*
                lGh  h    .    l*   .
                solution: 5,4,E 6,4,N 6,6,E 7,6,E 5,5,E 8,5,S
                """),
            new(
                "18",
                "A platform holds three ants: a stack of three walking onto an ant leaves one behind, and three on a single star give up one. Share four ants out over a double star and two single ones.",
                "AgCAAAUJrAJrJrAE1gEoShKQAAAABXOB3S53WiXWoA",
                """
                theme: 1
                board:
                .   .   .   l**
                lAn lAn lAn l*
                h   lAn .   l*
                solution: 5,6,E 6,5,N 6,6,E 7,6,E 6,6,E 8,6,N 7,6,E 8,6,S
                """),
            new(
                "19",
                "A high trampoline throws the ladybug from the heights onto its star; down below it stops the lady beetle on hers like any high platform, and the grasshopper jumps up onto it and is thrown on.",
                "AgCAAATaVCUAmMlDABgpCgEiRQoAoShQAAAAplc2HNYLcA",
                """
                theme: 1
                origin: 5,4
                board:
                h   .   h   h   h
                hLb T   h*  h   l*
                lLt l*  T   l   h
                .   lGh .   l   .
                solution: 5,5,E 5,6,E 6,4,N 6,5,E 8,5,N 8,6,E
                """),
            new(
                "20",
                "One drop from the ledge cracks the row of eggs: the spider slips through the wall to the first star, the rhinoceros beetle breaks that wall down on its way to the next, and the lady beetle comes round to the star under the last wall.",
                "AgCAAAkFUAUJQkpORQEiUJKTyBIlCRPoAlAAAAC2eU0eTmuVcjA",
                """
                theme: 1
                origin: 5,4
                board:
                .    h    .    .    .
                hCp  leSp leRb leLt l*
                .    lv   lv   l    .
                .    l*   l*   l*   .
                l    h    l    l    .
                solution: 5,7,E 6,7,S 7,7,W 6,7,S 6,5,E 8,7,S 8,4,W 7,4,N
                """),
            new(
                "21",
                "The scorpion walks toward you after every move: go round the side it is not on.",
                "AgEAAATQSJsASEgEiRKAAAAAAAU0gA",
                """
                theme: 2
                board:
                lSc l   l*
                l   .   l
                lCp l   l
                solution: 5,5,E 7,5,N
                """),
            new(
                "22",
                "Landing on the scorpion stuns it and throws you over it: let it come up beside the grasshopper and jump across; then the caterpillar keeps a step ahead of it to the far star.",
                "AgEAAAJjJAJoJEgEiRNhKAUJEgBKAAAAFQtpg5pBNg",
                """
                theme: 2
                board:
                .   .   l*  .   .
                l   l   lSc l   l*
                lGh l   l   l   .
                .   lCp l   h   .
                solution: 5,6,N 5,7,E 7,7,N 6,5,E 7,5,N 7,7,E
                """),
            new(
                "23",
                "The stag beetle shoves the scorpion off the board before it can strike; then the others walk home.",
                "AgEAAASJgJQBImYkAkTYSASEoAAAAAHcqJRNgA",
                """
                theme: 2
                board:
                l*  l   l   l*
                lSn lSb lSc .
                l   l   l   l
                solution: 6,6,E 5,6,N 7,6,N 7,7,E
                """),
            new(
                "24",
                "The butterfly flies on to the first platform in its way: it bounces off the scorpion onto the far platform, flies south over the gap to stop the ladybug on its star, and only then flies back north to its own.",
                "AgEAAAJhEygJACUJE2AJCRKAlCYAAAABfXpXWjVXgA",
                """
                theme: 2
                board:
                .   .   .   l*  .
                lBf .   lSc l   .
                .   .   l   .   .
                lLb l   l*  l   lSn
                .   .   .   .   l*
                solution: 5,8,E 8,8,S 5,6,E 8,6,N 9,6,S 8,8,N
                """),
            new(
                "25",
                "Send the caterpillar out first: the scorpion follows it and stands just past the ladybug's star, so the ladybug stops against it; then the caterpillar leads the scorpion round and slips past it home.",
                "AgEAAATQSJhKAJEgEiRKAJQkSJE2ASKAAAAFArltLFQtptcg",
                """
                theme: 2
                board:
                .   .   .   lSc .
                h   .   .   l   .
                lLb l   l*  l   h
                l   l   l   l   l
                lCp .   l   l*  .
                solution: 5,5,N 5,6,E 5,7,E 7,6,W 5,6,N 5,7,E 7,7,E 8,7,S
                """),
            new(
                "26",
                "The scorpion's egg would stop the ladybug one cell past its star: crack the snail's egg with the grasshopper instead, which bounces on into the ladybug's way; the scorpion's egg stays shut.",
                "AgEAAATGJhASEoSgEicCRQCUE-AJFAAAABTOaQLaYTyVSYA",
                """
                theme: 2
                board:
                .    l*   h    .    .
                lLb  l*   l    leSc .
                .    .    leSn .    h
                lGh  l    l    l*   l
                solution: 5,5,E 6,5,E 7,5,N 5,7,E 7,7,N 7,8,W 7,6,S 7,5,E
                """),
            new(
                "27",
                "The rhinoceros beetle breaks the very wall that stops the ladybug on its star: let the ladybug use it first, and keep the rhinoceros beetle out of the scorpion's reach until its way down is free.",
                "AgEAAAJiJsAJEiRIJhJQlGJEiaQJQkJAUEiQAAAFdRoxxKFMgA",
                """
                theme: 2
                origin: 5,4
                board:
                .   l   lRb l   l
                .   l   l   .   l
                lSc l   l   l   .
                lSp l   l*^ l*  h
                .   .   l*  .   .
                .   .   lLb .   .
                solution: 5,6,E 7,9,E 7,4,N 9,9,W 7,9,S 7,7,S
                """),
            new(
                "28",
                "The scorpion stands between the ants and their stars: gather all three into one stack, lead the scorpion round the square behind it, then march home; three on the single star give up one ant, and the two left take the double star.",
                "AgEAAAJE1gEiawBNYBIlCUgJsAAAALKaPJ2KhbPabXA",
                """
                theme: 2
                origin: 5,6
                board:
                .   .   .   l** .
                lAn lAn lAn l*  lSc
                l   l   .   l   .
                solution: 5,7,S 7,7,W 6,7,S 6,6,W 5,6,N 5,7,E 6,7,E 7,7,E 8,7,N
                """),
            new(
                "29",
                "Shove the first scorpion off and push the ladybug's egg onto the star; then the grasshopper springs off the stunned scorpion and the stag beetle onto the egg, and the ladybug that hatches takes the star.",
                "AgEAAAJhFRgJEibAEoSJxJQCVpmJQkBKEibAAAALpNFc8H8vpxutkA",
                """
                theme: 2
                origin: 5,6
                board:
                .    .    l*   l    .
                hGh  lSc  leLb l*   lSc
                .    l    l    lSb  l
                lLb  l    l*   lM   l*
                solution: 8,7,W 7,7,W 5,6,E 6,7,N 6,8,E 5,8,E 7,8,N 9,8,S 9,7,S
                """),
            new(
                "30",
                "One last drop from the ledge: shove the near scorpion off, stop the ladybug at the mushroom and lure the other scorpion under the caterpillar; it drops onto it and bounces over the egg to its star, and the grasshopper that hatches springs off the mushroom home.",
                "AgEAAAJhFUAJEibCQEoSJzJQCVpmJQkBKCbCQAAALpNFc8HxBl9OplLg",
                """
                theme: 2
                origin: 5,6
                board:
                .    l    l*   l    l
                hCp  lSc  leGh l*   lSc
                .    l    l    lSb  .
                lLb  l    l*   lM   l*
                solution: 8,7,W 7,7,W 5,6,E 6,7,N 6,8,N 6,9,E 5,8,E 7,8,S 7,7,S 7,6,E
                """),
        };

        /// <summary>The bonus levels by number: the level with id "bN" is entry N − 1.</summary>
        public static IReadOnlyList<BuiltInLevel> Bonus { get; } = new BuiltInLevel[]
        {
            new(
                "b1",
                "One caterpillar stops two ladybugs in turn and then goes home itself.",
                "AgAAAATCJhASgkAlBKAJEiRImgAAAABgltclNZA",
                """
                board:
                .   .   .   lCp
                .   .   .   l
                lLb l   l*  l
                .   .   .   l
                lLb l*  l*  l
                solution: 8,9,S 5,7,E 8,7,S 5,5,E 8,5,W
                """),
            new(
                "b2",
                "The rhinoceros beetle is the stopper here: parked in the column, it stops the ladybug and one cockroach on their stars; then it bumps the other cockroach, which runs off to the star at the foot of the column, and walks round to its own.",
                "AgCAAAAACUJEkpQkShImEkJEiZyUAmcoTSJEgAABerZvKlKNZOptcA",
                """
                theme: 1
                origin: 7,4
                board:
                lLb .   l
                l   .   l
                l*  l*  .
                l   lCr lRb
                l*  l   h
                l<  l   lCr
                l   .   .
                l*  l   .
                solution: 8,8,S 8,6,W 9,8,W 7,11,S 7,6,N 9,6,W 7,8,S 7,7,E 8,7,N
                """),
            new(
                "b3",
                "No jump over the scorpion this time: the grasshopper and the caterpillar take turns leading it round, each a step ahead, until both reach their stars.",
                "AgEAAAJjAJoKEiQEiRNhKASJEiQEiRKAAAAFc5rA6LpMng_pNoA",
                """
                theme: 2
                board:
                .   l   l*  l   .
                .   l   lSc l   l*
                lGh h   l   l   l
                .   lCp l   l   l
                solution: 5,6,E 6,5,E 8,5,N 6,6,N 8,7,W 7,7,S 6,7,N 6,8,E 7,5,E 9,5,N
                """),
            new(
                "b4",
                "The ledge once more, with the stag beetle's star taken by the ladybug: it shoves the scorpion's egg off the board to reach the other one, and the grasshopper crosses the stunned scorpion a second time to its star.",
                "AgEAAAJhFRkgJEibCQEoSJxJQCfCZiUASgmwAAAC6TRXPB_L6dTa5W7eTgA",
                """
                theme: 2
                origin: 5,6
                board:
                l    l    l*   .    .
                hGh  lSc  leLb l*   lSc
                .    l    l    lSb  .
                lLb  l    l*   leSc l*
                solution: 8,7,W 7,7,W 5,6,E 6,7,N 6,8,E 5,8,E 7,8,S 7,7,E 8,7,S 8,6,E 9,8,W 7,8,N
                """),
        };

        /// <summary>
        /// Joins the lists lazily: nothing is copied, and each enumeration walks Main from "1" to
        /// "30" and then Bonus from "b1" to "b4", 34 entries in all. A position in this sequence is
        /// not a slot in a table made by Create: "b1" comes at position 30 here, counted from zero,
        /// but sits in slot 1 of the bonus table. Use this where each level has to be visited, and
        /// the separate lists where a level is looked up by its number.
        /// </summary>
        public static IEnumerable<BuiltInLevel> All => Main.Concat(Bonus);

        /// <summary>The table the map, the progress record and the screens read; each level in the theme its code names.</summary>
        public static DevLevels Create() => new(AssetName)
        {
            version = Version,
            mainLevels = Table(Main),
            bonusLevels = Table(Bonus),
        };

        // Entry 0 of each table holds no level, so that a level's number indexes it.
        private static DevLevelDefinition?[] Table(IReadOnlyList<BuiltInLevel> levels)
        {
            // Fetched once for each table, before the loop, so Create asks for the themes twice.
            // The order of this array is what gives a stored theme index its meaning. The boards
            // print theme 1 for levels 11 to 20 and for "b2", and theme 2 for levels 21 to 30,
            // "b3" and "b4", so those positions have to hold the blossom and moonlight themes.
            // Swapping two themes raises no error here, because both indices stay in range; the
            // levels would simply come out in each other's look.
            var themes = GameThemes.All();
            // One slot more than there are levels: 31 for the 30 main levels and 5 for the 4 bonus
            // levels. A new array of references starts out as null, and the loop below writes from
            // slot 1 on, so slot 0 stays null, which is why the element type is nullable. An empty
            // list would give an array holding just that null. Code that walks the table has to
            // start at 1 or skip the null, and the number of levels is the length minus one.
            var table = new DevLevelDefinition?[levels.Count + 1];
            // Follows the list order, and that order alone decides the slot; the id is read only
            // for the error message. An entry put in the middle of a list moves the ones after it
            // up by one, so their ids have to be renumbered to match. For example, a new entry
            // between "4" and "5" takes slot 5 and sends the ladybug's level to slot 6. The same
            // goes for settings that name levels by number or id, such as those in
            // BuiltInLevelSettings.
            for (int i = 0; i < levels.Count; i++)
            {
                // Decodes the whole code but keeps just the theme index; what goes into the table
                // is the code's text, not the decoded level. There is no catch here, so an
                // exception from the decoder leaves Create as well. The board is not consulted, so
                // editing its "theme:" line changes nothing in the game. To check a board by eye,
                // take its bottom left cell as the printed origin, or 5,5 where none is printed:
                // in level 1 the move 5,5,N takes the snail up to 5,6, and 5,6,E takes it to the
                // star at 6,6.
                int themeIndex = LevelCodec.DecodeLevel(levels[i].Code).themeIndex;
                // The index comes out of a text code, so both ends are checked before it is used
                // on the array. With three themes, 0, 1 and 2 pass, while −1 and 3 are turned
                // down. Without the check a wrong index would still fail at the lookup below, but
                // as a plain IndexOutOfRangeException that doesn't say which level is to blame.
                if (themeIndex < 0 || themeIndex >= themes.Length)
                {
                    // Stops at the first bad level in list order, and the main levels are gone
                    // through before the bonus ones because Create's initialiser runs from top to
                    // bottom. The half-filled array is dropped and Create returns nothing, so no
                    // caller gets a table with holes in it. The id leads straight to the entry to
                    // correct: for "b2" with index 7 the text begins "Built-in level b2 names
                    // theme 7". The usual causes to look at are a theme removed from GameThemes or
                    // a code made with a longer list of themes.
                    throw new BadConfigException("Built-in level " + levels[i].Id + " names theme " + themeIndex + ", which the game does not have");
                }

                // The shift by one turns a list position into a level number: Main[0], with id
                // "1", goes to slot 1, Main[29] to slot 30, and Bonus[3], with id "b4", to slot 4
                // of its own table. Levels with the same theme index get the same element of the
                // themes array, so within one table a theme is shared between its levels rather
                // than made for each. The idea, the board and the id are left behind; the
                // definition is given the theme and the code only.
                table[i + 1] = new DevLevelDefinition(themes[themeIndex], levels[i].Code);
            }

            // At this point slot 0 is null and each slot from 1 to the level count is filled,
            // since the loop either writes its slot or throws. The array is new for each call and
            // no reference to it is kept here, so replacing a slot in one DevLevels table affects
            // neither the Main and Bonus lists nor a table from another call.
            return table;
        }
    }
}
