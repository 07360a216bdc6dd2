using System.Text.Json.Serialization;

namespace Assets.Scripts.Model;

/// <summary>An entry of the level list.</summary>
public sealed class Level
{
    public int Id;
    [JsonIgnore] public string Name = "";
    [JsonIgnore] public string Description = "";

    /// <summary>In gold.</summary>
    [JsonIgnore] public int Cost = 50;
    [JsonIgnore] public string Image = "b1";
    public bool Unlocked;
}
