namespace Pellgrove.Ostrel.Runtime.Texts.Assets
{
    /// <summary>How freely the authoring-time translation tool may word a text.</summary>
    public enum TemperatureSetting
    {
        Deterministic = 0,
        SlightlyCreative = 1,
        Creative = 2,
    }
}
