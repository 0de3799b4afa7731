using Hollen.ABTest;

namespace Tarvello.Rig;

/// <summary>Variants of the built-in remote document.</summary>
public static class RemoteDocument
{
    const int ClassicOption = 3;

    /// <summary>The built-in document as it ships; unlike <see cref="With"/>, it needs no started world.</summary>
    public static string BuiltIn => File.ReadAllText(Path.Combine(Host.AssetsFolder, FirebaseManager.BuiltInDocument + ".json"));

    /// <summary>The names of all A/B tests.</summary>
    public static IEnumerable<string> Tests => typeof(ABName).GetFields().Select(name => name.GetValue(null)).OfType<string>();

    public static string With(Action<RemoteConfig> edit)
    {
        var document = Json.Read<RemoteConfig>(BuiltIn)!;
        edit(document);
        return Json.Write(document);
    }

    extension(RemoteConfig document)
    {
        /// <summary>Gives every player this option of a test, with this payload.</summary>
        public RemoteConfig Force(string test, string payload = "", int option = 0)
        {
            document.Drop(test).allABTests.Add(new ABTestModel
            {
                abName = test,
                focusOpIdx = option,
                listOptName = [.. Enumerable.Range(0, option + 1).Select(index => $"option{index}")],
                listOptData = [.. Enumerable.Repeat(payload, option + 1)],
                percentOpt = [.. Enumerable.Repeat(1, option + 1)],
            });
            return document;
        }

        public RemoteConfig Drop(string test)
        {
            document.allABTests.RemoveAll(listed => listed.abName == test);
            return document;
        }

        /// <summary>The main menu with its song list, in place of levels.</summary>
        public RemoteConfig Classic() =>
            document.Drop(ABName.AB_STAGE_PROGRESSION).Force(ABName.AB_REMAKE, option: ClassicOption);
    }
}
