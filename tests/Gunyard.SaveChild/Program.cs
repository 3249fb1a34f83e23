using Gunyard.Engine;
using Gunyard.Game.Foundation;

// Usage: Gunyard.SaveChild SAVE_DIR
// Loads the record from SAVE_DIR and saves it again and again, the coin count one higher each time. After each
// save has reached the disk it prints the count, so the parent knows the newest save that must survive a kill.
using var host = new GameHost(new HostOptions { SaveDirectory = args[0] });
var data = AppData.Instance;
Console.WriteLine($"loaded {data.coinCount} {data.nickName}");
long count = (long)data.coinCount;
while (true)
{
    data.coinCount = ++count;
    data.SaveData();
    host.Store.WaitForWrites();
    Console.WriteLine(count);
}
