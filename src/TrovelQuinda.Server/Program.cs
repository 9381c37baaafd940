/*
 * Passes the arguments and console streams to ServeCommand, whose result becomes the exit code.
 */
using TrovelQuinda.Server.Hosting;

return await ServeCommand.RunAsync(args, Console.Out, Console.Error);
