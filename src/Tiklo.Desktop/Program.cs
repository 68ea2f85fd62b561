using Tiklo.Desktop;
using Tiklo.Desktop.Startup;

try
{
    return CommandLine.Run(args, Launcher.Run);
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"tiklo: {problem.Message}");
    return 1;
}
