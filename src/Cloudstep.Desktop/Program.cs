/*
 * Runs the host until it returns; a FatalException becomes a message and exit code 1.
 */
using Cloudstep.Desktop;
using Cloudstep.Engine.Hosting;

try
{
    using var host = new DesktopHost();
    host.Run();
    return 0;
}
catch (FatalException exception)
{
    ErrorOutput.WriteLine(exception.Message);
    return 1;
}
