using System;
using System.Numerics;
using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;

namespace Pellgrove.Ostrel.Runtime.Devices
{
    /// <summary>Resizes a UI rectangle at creation by every delta authored for the running platform; matches add up.</summary>
    public class PlatformDependentRectangle : Component
    {
        public RectTransform rectTransform = null!;
        public PlatformDelta2[] deltas = Array.Empty<PlatformDelta2>();

        protected override void Awake()
        {
            if (!EngineObject.Alive(rectTransform))
            {
                throw new BadConfigException("PlatformDependentRectangle on " + name + " has no rect transform");
            }

            foreach (var delta in deltas)
            {
                if (CurrentPlatform.IsOneOf(delta.platforms))
                {
                    rectTransform.sizeDelta += delta.localDelta;
                }
            }
        }

        /// <summary>A size change for the listed platforms.</summary>
        [Serializable]
        public sealed class PlatformDelta2
        {
            public DevicePlatform[] platforms = Array.Empty<DevicePlatform>();
            public Vector2 localDelta;
        }
    }
}
