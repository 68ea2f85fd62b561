using Tiklo.Desktop;
using Tiklo.Desktop.Art;
using Tiklo.Desktop.Startup;

// The first drawing takes longer to read than the window takes to open, so it is begun before all else.
var assets = AssetFolder.Delivered();
_ = assets.Prepare("brand");

try
{
    return CommandLine.Run(args, (dataFolder, options) => Launcher.Run(dataFolder, options, assets));
}
catch (StartupException problem)
{
    Console.Error.WriteLine($"tiklo: {problem.Message}");
    return 1;
}
