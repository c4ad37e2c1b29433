using System;

namespace Pellgrove.Engine.Testing
{
    /// <summary>What a <see cref="DeniedFileSystem"/> refuses on a path.</summary>
    [Flags]
    public enum DeniedAccess
    {
        Reading = 1,
        Writing = 2,
        Everything = Reading | Writing,
    }
}
