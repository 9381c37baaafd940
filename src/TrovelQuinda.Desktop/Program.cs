using TrovelQuinda.Desktop.Hosting;

return PlayCommand.Run(args);
