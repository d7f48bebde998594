/*
 * Runs the maker service as a console process, from argument parsing to shutdown. The address is
 * checked before the service is constructed, so a refused one ends the run with no service made.
 * Exit code 2 means bad arguments, 1 a failed start and 0 a normal shutdown.
 */
using Kickora.MakerService;
using Kickora.MakerService.Host;
using Microsoft.Extensions.Hosting;

// dotnet run --project src/Kickora.MakerService.Host -- --urls http://127.0.0.1:PORT [--data FOLDER]
var url = MakerServiceHost.DefaultUrl;
string? folder = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // A flag given last has no value, so its guard fails and it falls to the usage error;
        // otherwise ++i consumes the value.
        case "--urls" when i + 1 < args.Length:
            url = args[++i];
            break;
        case "--data" when i + 1 < args.Length:
            folder = args[++i];
            break;
        default:
            Console.Error.WriteLine("usage: --urls http://127.0.0.1:PORT [--data FOLDER]");
            return 2;
    }
}

if (MakerServiceHost.LoopbackPort(url) is not { } port)
{
    Console.Error.WriteLine("the maker service listens on http://127.0.0.1 only, not on " + url);
    return 2;
}

var options = folder is null ? new MakerServiceOptions() : new MakerServiceOptions { Folder = folder };
MakerService service;
try
{
    service = new MakerService(options);
}
catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
{
    // A folder in use by another service, or a state file that cannot be read: one line, no trace.
    Console.Error.WriteLine("MakerService: " + e.Message);
    return 1;
}

using (service)
{
    var app = MakerServiceHost.Build(service, port, log: true);
    try
    {
        await MakerServiceHost.StartAsync(app);
    }
    catch (Exception e) when (e is IOException or InvalidOperationException)
    {
        Console.Error.WriteLine("MakerService: " + e.Message);
        return 1;
    }

    // Read from the started host, since port 0 becomes a real port only on binding.
    Console.WriteLine("MakerService listening on " + MakerServiceHost.Address(app) + ", state in " + options.Folder);
    await app.WaitForShutdownAsync();
    return 0;
}
