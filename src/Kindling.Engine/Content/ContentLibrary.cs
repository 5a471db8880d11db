using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kindling.Engine.Content;

/// <summary>Everything authored. Files are read when first needed, and assets are kept once made.</summary>
public sealed class ContentLibrary
{
    public const string SettingsFile = "settings.yaml";
    public const string PaletteFile = "palette.yaml";

    /// <summary>Where a fault of the content as a whole is reported.</summary>
    internal static readonly Place SettingsPlace = new(SettingsFile, 1);

    private readonly ConditionalWeakTable<object, Place> places = [];
    private Settings? settings;

    /// <param name="assemblies">Those whose classes the content may name, beside the engine's.</param>
    public ContentLibrary(IContentFiles files, params Assembly[] assemblies)
    {
        Types = new([typeof(ContentLibrary).Assembly, .. assemblies]);
        Definitions = new(files, Faults);
        Assets = new(this);
        Terms = new(this);
    }

    public Settings Settings
    {
        get
        {
            if (settings != null)
                return settings;

            // Kept before it is filled, since later settings may use the layer names of earlier ones.
            settings = new();
            if (Definitions.MapFile(SettingsFile) is { } file)
                new ContentReader(this).Fill(settings, file);
            return settings;
        }
    }

    public Terms Terms { get; }

    internal FaultList Faults { get; } = new();
    internal TypeCatalog Types { get; }
    internal Definitions Definitions { get; }
    internal AssetMaker Assets { get; }

    public static ContentLibrary Empty() => new(new ContentFolder(""));

    /// <summary>Has spare cores parse every file, and work out the mesh of each model that is read from now on.</summary>
    public void ReadAhead()
    {
        Definitions.ParseAhead();
        Assets.Finished += asset =>
        {
            if (asset is Model model)
                HeadStart.On(() => model.Mesh);
        };
    }

    /// <exception cref="ContentException">There is no such asset, or the content read so far has faults.</exception>
    public T Get<T>(string name)
        where T : Asset
    {
        var asset = Find<T>(name);
        Faults.ThrowIfAny();
        if (asset != null)
            return asset;
        var folder = new Place(TypeCatalog.FolderOf(typeof(T)), 1);
        throw new ContentException([new(folder, $"there is no {typeof(T).Name} \"{name}\"")]);
    }

    public T? Find<T>(string name)
        where T : Asset => Assets.Find(typeof(T), name) as T;

    /// <summary>The names in the folder of such assets, but for those that cannot be used without arguments.</summary>
    public IEnumerable<string> Names<T>()
        where T : Asset => Assets.NamesOf(typeof(T));

    public IEnumerable<T> All<T>()
        where T : Asset => Names<T>().Select(Find<T>).OfType<T>();

    /// <summary>Where an object, component, asset or record is written.</summary>
    public Place? PlaceOf(object authored) => places.TryGetValue(authored, out var place) ? place : null;

    /// <summary>Builds a scene without starting it.</summary>
    /// <exception cref="ContentException">The content read so far has faults.</exception>
    public Scene BuildScene(string name)
    {
        var scene = new Scene(name);
        Build(scene).Finish();
        return scene;
    }

    /// <summary>Reads everything, and answers every fault.</summary>
    public IReadOnlyList<ContentFault> Check() => new FullCheck(this).Run();

    /// <summary>Fills a scene in portions, answering the share that is done after each.</summary>
    internal IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in new ObjectBuilder(this, new(this)).BuildScene(scene))
            yield return progress;
        Faults.ThrowIfAny();
    }

    internal void Remember(object authored, Place place) => places.AddOrUpdate(authored, place);
}
