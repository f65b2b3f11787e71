using Cloudstep;
using Cloudstep.Desktop;

try
{
    // Reading the content and opening the window each take a good part of the start, so they overlap.
    var reading = Task.Run(() => GameContent.Open(GameContent.Read(GameContent.FindFolder())));
    using var window = new GameWindow(GameWindow.UsualSize);
    using var host = new DesktopHost(window, reading.GetAwaiter().GetResult());
    host.Run();
    return 0;
}
catch (FatalException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
