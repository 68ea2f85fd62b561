// Passes the arguments and console writers to RunAsync, whose result becomes the exit code.
return await Tiklo.Service.ServiceCommands.RunAsync(args, Console.Out, Console.Error);
