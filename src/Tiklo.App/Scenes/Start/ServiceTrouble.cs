namespace Tiklo.App.Scenes.Start;

/// <summary>What keeps the built-in service from the records, as the parent is told of it.</summary>
public enum ServiceTrouble
{
    /// <summary>The records file is damaged. It is left as it is, and the service stays out.</summary>
    Damaged,

    /// <summary>The records file or its folder cannot be written. The service stays out.</summary>
    CannotWrite,

    /// <summary>There is no room on the disk. The service is tried again until there is.</summary>
    DiskFull,

    /// <summary>Another program holds the service's address. The service is tried again until it lets go.</summary>
    AddressTaken,

    /// <summary>The service cannot listen on its address at all, such as one that this computer lacks. It stays out.</summary>
    CannotListen,

    /// <summary>The service has started, but the latest records could not all be read.</summary>
    PartlyRead,
}
