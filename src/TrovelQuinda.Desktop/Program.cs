/*
 * Sculpts the pieces if that is the sole argument, otherwise plays.
 */
using TrovelQuinda.Desktop.Hosting;

return args is ["--sculpt-pieces"] ? PieceFolder.SculptAll() : PlayCommand.Run(args);
