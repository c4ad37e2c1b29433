namespace Pellgrove.Ostrel.Runtime.Debugging.Logging
{
    /// <summary>Log categories, one per area. Only the names are stored, so members may be added anywhere but renamed never.</summary>
    public enum LC
    {
        Ads = 0,
        Analytics = 1,
        Blueprints = 2,
        Cloud = 3,
        Events = 4,
        External = 5,
        Graphics = 6,
        Io = 7,
        Localization = 8,
        Performance = 9,
        Pools = 10,
        Prefs = 11,
        Progress = 12,
        ProgressVerbose = 13,
        Tasks = 14,
        Time = 15,
        Ui = 16,
        GamingServices = 17,
        BackgroundBlending = 18,
        Input = 19,
        LevelPreviews = 20,
        LevelShare = 21,
        LevelValidation = 22,
        Levels = 23,
        LevelDetails = 24,
        Audio = 25,
    }
}
