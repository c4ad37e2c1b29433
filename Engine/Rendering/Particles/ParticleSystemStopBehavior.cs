/*
 * Chooses how a particle system stops; StopEmittingAndClear is the default value.
 */
namespace Pellgrove.Engine
{
    public enum ParticleSystemStopBehavior
    {
        StopEmittingAndClear,
        StopEmitting,
    }
}
