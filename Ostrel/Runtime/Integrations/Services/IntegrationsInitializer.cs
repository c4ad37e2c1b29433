using Pellgrove.Engine;
using Pellgrove.Ostrel.Runtime.Events.Exceptions;
using Pellgrove.Ostrel.Runtime.Persistence;
using Pellgrove.Ostrel.Runtime.Utilities.Optimization;

namespace Pellgrove.Ostrel.Runtime.Integrations.Services
{
    /// <summary>Starts the online services when the scene is made; nothing waits for them, the game runs on at once.</summary>
    public class IntegrationsInitializer : Component
    {
        public bool initializeOnAwake = true;
        public GamingServices gamingServices = null!;
        public AdInitializer? adInitializer;
        public CloudInitializer? cloudInitializer;
        public OnceAction initializeOnce;

        private System.Threading.Tasks.Task? startUp;

        /// <summary>
        /// The start-up: begun by the first call, and the same running (or finished) start-up for every later one, so
        /// that whoever needs the services can wait until they really are up.
        /// </summary>
        public System.Threading.Tasks.Task EnsureAllInitialized()
        {
            if (initializeOnce.Should())
            {
                if (!Alive(gamingServices))
                {
                    throw new BadConfigException("The integrations initializer " + name + " has no gaming services");
                }

                startUp = gamingServices.InitializeAnalytics();
            }

            return startUp ?? System.Threading.Tasks.Task.CompletedTask;
        }

        protected override void Awake()
        {
            if (initializeOnAwake)
            {
                // Nobody waits: analytics keeps what is recorded meanwhile.
                _ = EnsureAllInitialized();
            }
        }
    }
}
