namespace QuorvaDrift.Desktop.Rendering;

/// <summary>The two passes of the speed-up radial blur: a blur towards the centre on a small copy, and the composite over the frame.</summary>
internal static class PostProcessShaders
{
    /// <summary>Pass 0: averages samples along the line to the centre, farther apart the farther out.</summary>
    public const string RadialBlur = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform float sampleDist;
        uniform vec2 center;

        void main()
        {
            const float offsets[10] = float[](-0.08, -0.05, -0.03, -0.02, -0.01, 0.01, 0.02, 0.03, 0.05, 0.08);
            vec2 dir = center - fragTexCoord;
            float len = length(dir);
            dir = dir / max(len, 1e-4);
            vec4 sum = texture(texture0, fragTexCoord);
            for (int i = 0; i < 10; i++)
            {
                sum += texture(texture0, fragTexCoord + dir * offsets[i] * sampleDist);
            }

            finalColor = sum / 11.0;
        }
        """;

    /// <summary>Pass 1: the sharp frame in the middle, the blurred copy towards the edges.</summary>
    public const string Composite = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        uniform sampler2D texture0;
        uniform sampler2D blurTex;
        uniform float sampleStrength;
        uniform vec2 center;

        void main()
        {
            vec4 sharp = texture(texture0, fragTexCoord);
            vec4 blur = texture(blurTex, fragTexCoord);
            float t = clamp(length(center - fragTexCoord) * sampleStrength, 0.0, 1.0);
            finalColor = vec4(mix(sharp.rgb, blur.rgb, t), 1.0);
        }
        """;
}
