using SixSeats.Desktop;

return DesktopApp.Run(throwAwaySave: null, engine => engine.Launch(), survivesErrors: true);
