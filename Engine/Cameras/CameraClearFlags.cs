namespace Pellgrove.Engine
{
    /// <summary>What a camera clears before it draws.</summary>
    public enum CameraClearFlags
    {
        /// <summary>There is no sky here: cleared to the background colour like <see cref="SolidColor"/>.</summary>
        Skybox = 1,
        SolidColor = 2,
        /// <summary>Only the depth buffer; earlier cameras' pictures stay.</summary>
        Depth = 3,
        Nothing = 4,
    }
}
