namespace Pellgrove.Game.Desktop.Showcases.Screens
{
    /// <summary>Where the screens tour stops, each a scene "screens-NAME" that plays its way there through the touch input.</summary>
    public enum TourStop
    {
        /// <summary>The first level of a fresh player: the consent question.</summary>
        Consent = 0,

        /// <summary>Consent given: the three new kinds of the level, one after the other.</summary>
        Features = 1,

        /// <summary>Everything settled: the game screen over the board.</summary>
        Game = 2,

        /// <summary>The help button: the rules of the level's kinds.</summary>
        Rules = 3,

        /// <summary>The first press of the hint button: how hints work.</summary>
        HintExplanation = 4,

        /// <summary>The hint given after the explanation: the hand on the next move and the hint's number.</summary>
        Hint = 5,

        /// <summary>Built-in level 5 before the player found the hint button: the arrow at it.</summary>
        HintDiscovery = 6,

        /// <summary>A move off the solution, then the hint button: the offer to start over.</summary>
        HintRestart = 7,

        /// <summary>The hint button with no hints left: the toast.</summary>
        NoHintsLeft = 8,

        /// <summary>The solution played: the level-completed screen with a compliment.</summary>
        Completed = 9,

        /// <summary>The player's own level solved in fewer moves than stored: the offer to keep the shorter way.</summary>
        BetterSolution = 10,

        /// <summary>A bonus level's first completion: the hints earned, counted in.</summary>
        HintsEarned = 11,

        /// <summary>The level that unlocks the editor, solved for the first time, with the announcement the game makes once the editor is there.</summary>
        EditorUnlocked = 12,

        /// <summary>A bug walked off the board: the game-over screen.</summary>
        Fall = 13,

        /// <summary>A bug stopped beside the scorpion: the game-over screen.</summary>
        Attack = 14,

        /// <summary>The stored solution's moves used up without solving.</summary>
        OutOfMoves = 15,

        /// <summary>Fallen, undone from the game-over screen, then restarted from the game screen.</summary>
        UndoAndRestart = 16,

        /// <summary>The rules of the gallery level, which holds every kind: three rows of buttons, the last one centred.</summary>
        GalleryRules = 17,
    }
}
