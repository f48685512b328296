using System.Text.Json;
using System.Text.Json.Serialization;

namespace Marrowfield.UI.Figures.Kit;

/// <summary>
/// How a body is held: where its hands and feet are, with elbows and knees left to the <see cref="Skeleton"/>. In kit
/// units with y down; left and right are the viewer's.
/// </summary>
public sealed record Stance
{
    /// <summary>From the middle of the floor.</summary>
    [JsonConverter(typeof(PointConverter))]
    public Vector2 Hip { get; init; } = new(0, -Build.StandardLeg);

    /// <summary>From the neck.</summary>
    [JsonConverter(typeof(PointConverter))]
    public Vector2 Left { get; init; } = new(-56, 140);

    [JsonConverter(typeof(PointConverter))]
    public Vector2 Right { get; init; } = new(56, 140);

    /// <summary>From where the foot is when standing.</summary>
    [JsonConverter(typeof(PointConverter))]
    public Vector2 LeftFoot { get; init; }

    [JsonConverter(typeof(PointConverter))]
    public Vector2 RightFoot { get; init; }

    /// <summary>The torso's angle, in degrees clockwise.</summary>
    public float Lean { get; init; }

    /// <summary>The head's angle, whatever the torso's.</summary>
    public float Tilt { get; init; }

    /// <summary>From -1, facing left, to 1, facing right.</summary>
    public float Turn { get; init; }

    [JsonConverter(typeof(PointConverter))]
    public Vector2 Gaze { get; init; }

    /// <summary>Seen from the side and facing right, with the right arm behind the body.</summary>
    public bool Side { get; init; }

    /// <summary>The name of an <see cref="Expression"/>.</summary>
    public string Face { get; init; } = "calm";

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("not an [x, y] pair");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.X, value.Y }, options);
    }
}
