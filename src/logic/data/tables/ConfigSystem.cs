namespace GameLogic;

/// <summary>Builds the tables at their first use. A build that fails leaves nothing behind, so the next use starts over.</summary>
public sealed class ConfigSystem : Singleton<ConfigSystem>
{
    private Tables? _tables;

    public Tables Tables => _tables ?? Load();

    public Tables Load() => _tables = new Tables(file => new TableReader(GameHost.Current.Resources.Read(file)));
}
