using Mobbit.Engine.Core;
using Mobbit.Shell;
using Mobbit.State;

namespace Mobbit.SaveLoop;

/// <summary>
/// Saves a game that grows by one gold and one item every round, in the data folder given, until it is
/// killed: in turn into a new slot, over its own slot, and deleting the oldest slot (while there are three). After each save or delete that reports success it prints "saved &lt;gold&gt;" or "deleted".
/// Arguments: the data folder and the device id the save key is made from.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        Services.SetStartUp(InstanceHolder.RegisterServices);
        Application.persistentDataPath = args[0];
        Log.WriteToConsole = false;
        Prefs.SetString(DeviceIdentity.DeviceIdPref, args[1]);

        DataManager saves = DataManager.I;
        saves.Init();
        if (!saves.LoadData(0))
        {
            saves.SetDefaultData();
        }

        GameData game = saves.currData!;
        for (int round = 1; ; round++)
        {
            game.ChangeGold(1);
            game.UpdateItemAmount(3005, 1);
            if (round % 5 == 0)
            {
                game.store.Add(MobbitMgr.Instance.GetMobbitDataInDB(10004)!.RandomMobbit(round % 100 + 1));
            }

            if (round % 3 == 2 && saves.Size() > 2 && saves.DeleteData(saves.Size() - 1))
            {
                Console.WriteLine("deleted");
            }
            else if ((saves.currIndex < 0 || round % 3 == 0) ? saves.SaveData("slot " + round) : saves.ReplaceData())
            {
                Console.WriteLine("saved " + game.gold);
            }
        }
    }
}
