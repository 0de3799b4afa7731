using System.Reflection;

namespace Corvanta.OxbelSDK.Core;

public static class Utils
{
    const string Ellipsis = "...";
    const string ModulePrefix = "Corvanta";

    static readonly Dictionary<Type, IReadOnlyList<Type>> cacheType = [];

    static Assembly[] Modules => AppDomain.CurrentDomain.GetAssemblies();

    /// <summary>
    /// The classes that carry the declaration <typeparamref name="A"/>, in the named module and in the maker's.
    /// </summary>
    public static IEnumerable<Type> FindTypesWithAttribute<A>(string? assemblyName, bool useCache = true) where A : Attribute
    {
        if (useCache && cacheType.TryGetValue(typeof(A), out var cached))
            return cached;
        return Modules
            .Where(module => module.GetName().Name is { } name
                && (name == assemblyName || name.StartsWith(ModulePrefix, StringComparison.Ordinal)))
            .SelectMany(module => module.GetTypes())
            .Where(type => type.IsDefined(typeof(A), inherit: true));
    }

    public static void AddCacheType<A>(IReadOnlyList<Type> types) where A : Attribute => cacheType[typeof(A)] = types;

    /// <summary>Logs the call that would cache what a scan of the game finds.</summary>
    public static void PrintDerrivedType<A>() where A : Attribute
    {
        var found = FindTypesWithAttribute<A>(typeof(Utils).Assembly.GetName().Name, useCache: false);
        string list = string.Join(", ", found.Select(type => $"typeof({type.FullName})"));
        Log.Info($"Utils.AddCacheType<{typeof(A).Name}>([{list}]);");
    }

    public static Type? FindClass(string? assemblyName, string className)
    {
        if (string.IsNullOrEmpty(assemblyName))
            return Type.GetType(className) ?? Modules.Select(module => module.GetType(className)).FirstOrDefault(t => t != null);
        return Type.GetType($"{className}, {assemblyName}")
            ?? Modules.FirstOrDefault(module => module.GetName().Name == assemblyName)?.GetType(className);
    }

    /// <summary>The folder that the apps of a group share, inside the data folder; it is created when missing.</summary>
    public static string GetSharedFolderPath(string appGroupID)
    {
        if (appGroupID is "" or "." or ".." || appGroupID.AsSpan().ContainsAny('/', '\\', ':'))
            throw new ArgumentException("An app group is a name, not a path.", nameof(appGroupID));
        string folder = Path.Combine(App.DataFolder, ModulePrefix, appGroupID);
        Directory.CreateDirectory(folder);
        return folder + "/";
    }

    public static string TrimLongText(string input) =>
        input.Length > VyxConfig.TEXT_DISPLAY_LIMIT
            ? input[..(VyxConfig.TEXT_DISPLAY_LIMIT - Ellipsis.Length)] + Ellipsis
            : input;

    public static string GetStreamingAssetPathForWWW(string name) => Path.Combine($"jar:file://{App.DataFolder}!/assets", name);

    /// <summary>Gives a picture the largest size that keeps its shape inside its parent, less a share for padding.</summary>
    public static Vector2 ResizeRawImgToParent(Image rawImg, float padding = 0)
    {
        var rect = rawImg.Owner.Rect;
        if (rawImg.Sprite?.Texture is not { } texture)
            return rect.Size = Vector2.Zero;
        if (rawImg.Owner.Parent?.Get<UiRect>() is not { } parent)
            return rect.Size;

        var area = parent.Size * (1 - padding);
        if (Maths.RoundToInt(rawImg.Owner.EulerAngles.Z) % 180 == 90)
            area = new Vector2(area.Y, area.X);
        float ratio = (float)texture.Width / texture.Height;
        return rect.Size = ratio * area.Y > area.X ? new Vector2(area.X, area.X / ratio) : new Vector2(ratio * area.Y, area.Y);
    }
}
