namespace Pellgrove.Engine
{
    /// <summary>How the machine can reach the internet, as far as it can tell without trying.</summary>
    public enum NetworkReachability
    {
        NotReachable,
        ReachableViaCarrierDataNetwork,
        ReachableViaLocalAreaNetwork,
    }
}
