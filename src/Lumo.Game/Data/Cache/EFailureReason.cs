namespace Lumo.Game;

public enum EFailureReason
{
    /// <summary>Offline, a network or HTTP error, or an address of no known kind.</summary>
    INTERNETCONNECTION,
    STORAGEFULL,

    /// <summary>The file could not be written, or could not be read back as what was asked for.</summary>
    TECHNICAL,

    /// <summary>Cancelled.</summary>
    SELF,
}
