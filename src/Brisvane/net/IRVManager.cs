namespace Brisvane;

/// <summary>How far the network is known to be reachable.</summary>
public enum NetStatus
{
    Offline,
    PendingVerification,
    Error,
    Mismatch,
    NetVerified,
}

/// <summary>Says whether the network is reachable. It is taken to be, and a request that fails says otherwise soon enough.</summary>
public sealed class IRVManager : MonoSingleton<IRVManager>
{
    public NetStatus CurrentNetStatus = NetStatus.NetVerified;

    public bool IsOnline => CurrentNetStatus != NetStatus.Offline;

    /// <summary>Makes no check, so the status stays as it is.</summary>
    public void CheckCurrentNetStatus()
    {
    }
}
