namespace Tiklo.Service;

/// <summary>Why the service could not start.</summary>
public enum ServiceStartProblem
{
    AddressTaken,
    CannotListen,
    Damaged,
    DiskFull,
    CannotWrite,
}
