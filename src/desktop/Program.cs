/*
 * Runs the game on the real save; errors become exit code 1.
 */
using SixSeats.Desktop;

return DesktopApp.Run(throwAwaySave: null, engine => engine.Build(), survivesErrors: true);
