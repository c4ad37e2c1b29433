namespace Pellgrove.Engine
{
    /// <summary>What the online services start with.</summary>
    public sealed class ServicesOptions
    {
        /// <summary>The services' environment the game reports to ("production", say).</summary>
        public string environmentName { get; init; } = string.Empty;
    }
}
