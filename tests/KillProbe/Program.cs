// Keeps data in the folder that it is given, the way the game does, until a test kills it.
//   serve FOLDER   runs the local server and prints its address
//   save FOLDER    prints the count that the local state file holds as its token, then counts on, printing what is saved
//   play FOLDER SEED DAY   lets a random player loose on the game and its server, printing a Receipt for each purchase
using Desktop.StandIns;
using Headless;
using KillProbe;
using Pelva;
using Pelva.LocalServer;
using Vexa.Game.State.Model;

var (job, folder) = (args[0], args[1]);
if (job == "serve")
{
    var server = await LocalGameServer.StartAsync(new() { DataFolder = folder, Port = 0 });
    Console.WriteLine(server.Address);
    await Task.Delay(Timeout.Infinite);
}
else if (job == "play")
{
    await RandomGame.Play(folder, seed: int.Parse(args[2]), day: int.Parse(args[3]));
}
else
{
    await HeadlessHost.Run(CountInStateFile, new() { DataFolder = folder });
}

static void CountInStateFile(HeadlessHost host)
{
    var launch = new LaunchOptions(false, new Uri("http://127.0.0.1:1/"));
    PelvaGame.Install(launch, DesktopServices.Create(launch));
    Vexa.Core.Core.Create();

    var state = new LocalGameStateModel();
    state.LoadState();
    for (var count = int.Parse("0" + state.ServerToken); count < int.MaxValue; state.ServerToken = $"{++count}")
        Console.WriteLine(count);
}
