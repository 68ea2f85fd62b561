namespace Tiklo.Service;

/// <summary>Why the service could not start, for a caller that decides whether trying again can help.</summary>
public enum ServiceStartProblem
{
    /// <summary>Something else, most likely Tiklo or its service, listens on a port already.</summary>
    AddressTaken,

    /// <summary>The address cannot be listened on at all, such as one that is not this machine's.</summary>
    CannotListen,

    /// <summary>The database is damaged; it is left as it was found.</summary>
    Damaged,

    /// <summary>There is no room for the database, or for the copy that checks it.</summary>
    DiskFull,

    /// <summary>The data folder or its files cannot be made, opened or written.</summary>
    CannotWrite,
}
