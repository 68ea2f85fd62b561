namespace Tiklo.Service;

/// <summary>The service could not start. The message is one line, fit to show to a person.</summary>
public sealed class ServiceStartException(ServiceStartProblem problem, string message, Exception cause)
    : Exception(message.ReplaceLineEndings(" "), cause)
{
    public ServiceStartProblem Problem => problem;
}
