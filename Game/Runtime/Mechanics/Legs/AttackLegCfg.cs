/*
 * Gives AttackLeg its own serializable settings type, adding nothing to TimedLegCfg.
 */
using System;

namespace Pellgrove.Game.Runtime.Mechanics.Legs
{
    [Serializable]
    public sealed class AttackLegCfg : TimedLegCfg
    {
    }
}
