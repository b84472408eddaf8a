using System.Text.RegularExpressions;

namespace Marzipan.Game;

/// <summary>Can look up which version of the game the store offers. The start-up makes no such request.</summary>
public sealed partial class MyVersionChecker : MonoSingleton<MyVersionChecker>
{
    public void CheckVersion() => Node.Destroy();

    /// <summary>Asks the store, and keeps its answer in the save record.</summary>
    /// <param name="fetch">Sends a GET to a path of the store's lookup endpoint.</param>
    public IEnumerator<Wait> GetVersion(Func<string, Task<string>> fetch)
    {
        var reply = fetch($"lookup?id={Uri.EscapeDataString(MyConst.MyGameId.platformID)}");
        yield return Wait.Until(() => reply.IsCompleted);
        var version = VersionMember().Match(reply.IsCompletedSuccessfully ? reply.Result : "").Groups[1].Value;
        World.Log.Info("store version-----" + version);
        if (version != "")
        {
            Save.DataInfo.storeVersion_ios = version;
            Save.CreateJson();
        }
        Node.Destroy();
    }

    [GeneratedRegex("\"version\":\"([^\"]*)\"")]
    private static partial Regex VersionMember();
}
