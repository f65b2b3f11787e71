using Cloudstep.Desktop;

try
{
    using var host = new DesktopHost();
    host.Run();
    return 0;
}
catch (FatalException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
