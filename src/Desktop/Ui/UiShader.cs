using Raylib_cs;

namespace QuorvaDrift.Desktop.Ui;

/// <summary>
/// The interface's shader: Raylib's own texture-times-colour, except that pixels with nothing to
/// add are dropped before blending. Most of an interface quad's area is see-through (round
/// buttons' corners, the space round each glyph), and a software renderer otherwise reads,
/// mixes and writes back every one of those pixels for no change. Texture coordinates below the
/// atlas (v past 1) draw the sprite above them in luminance only, the greyed-out look of disabled
/// widgets, rounded down to whole 8-bit levels as a stored grey copy would be.
/// </summary>
internal sealed class UiShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec2 uv = fragTexCoord;
            bool grey = uv.y > 1.0;
            if (grey)
            {
                uv.y -= 1.0;
            }

            vec4 t = texture(texture0, uv);
            if (grey)
            {
                t.rgb = vec3(floor(dot(t.rgb, vec3(0.3, 0.59, 0.11)) * 255.0 + 0.001) / 255.0);
            }

            vec4 c = t * colDiffuse * fragColor;
            // Below half a step of alpha the blend cannot change the 8-bit result.
            if (c.a < 0.5 / 255.0)
            {
                discard;
            }

            finalColor = c;
        }
        """;

    // No vertex source: Raylib's default vertex stage, which the batch is built for.
    private readonly Shader shader = Raylib.LoadShaderFromMemory(null, Fragment);

    public void Begin() => Raylib.BeginShaderMode(shader);

    public void End() => Raylib.EndShaderMode();

    public void Dispose() => Raylib.UnloadShader(shader);
}
