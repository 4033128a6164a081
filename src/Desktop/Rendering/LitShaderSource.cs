namespace QuorvaDrift.Desktop.Rendering;

/// <summary>What sets one variant of the world shader apart from the others.</summary>
[Flags]
internal enum LitVariant
{
    None = 0,

    /// <summary>Multiply by the material's texture (most of our surfaces are plain vertex colour).</summary>
    Textured = 1,

    /// <summary>Exponential fog from <c>fogParams.z</c>; otherwise the fog is linear in the distance d,
    /// <c>clamp(fogParams.x * d + fogParams.y)</c>, which also covers "no fog" (0, 1).</summary>
    ExponentialFog = 2,

    /// <summary>Fog worked out for each pixel, for faces too big for the corners' fog to hold across them.</summary>
    FogPerPixel = 4,

    /// <summary>
    /// Blended: pixels a blend cannot change (alpha below half a step) are dropped, so the renderer
    /// does not read and write them back. Only for blended surfaces; on solid ones a discard keeps
    /// a software renderer from settling depth ahead of the pixel's colour.
    /// </summary>
    DropClear = 8,
}

/// <summary>GLSL 330 source of the world shader: one sun, ambient, vertex colours, material tint and emission, distance fog.</summary>
/// <remarks>
/// Made in variants rather than branching on uniforms: a software renderer runs both sides of a
/// branch for every pixel, so a texture fetch or a fog curve a surface does not use would still cost
/// each of its pixels.
/// </remarks>
internal static class LitShaderSource
{
    public static string Vertex(LitVariant variant) => Header(variant) + Common + VertexLighting + VertexMain;

    /// <summary>The same vertex stage for many copies of one mesh: each copy brings its model matrix as an attribute.</summary>
    public static string InstancedVertex(LitVariant variant) => Header(variant) + Common + VertexLighting + InstancedVertexMain;

    public static string Fragment(LitVariant variant) => Header(variant) + Common + FragmentMain;

    private static string Header(LitVariant variant) =>
        "#version 330\n"
        + (variant.HasFlag(LitVariant.Textured) ? "#define TEXTURED\n" : "")
        + (variant.HasFlag(LitVariant.ExponentialFog) ? "#define EXP_FOG\n" : "")
        + (variant.HasFlag(LitVariant.FogPerPixel) ? "#define FOG_PER_PIXEL\n" : "")
        + (variant.HasFlag(LitVariant.DropClear) ? "#define DROP_CLEAR\n" : "");

    private const string Common = """
        uniform vec3 fogColor;
        uniform vec4 fogParams;
        // How much of a surface's own colour is kept at distance d; linear fog may leave [0, 1] and is clamped by the caller.
        float fogKeep(float d)
        {
        #ifdef EXP_FOG
            return exp(-fogParams.z * d);
        #else
            return fogParams.x * d + fogParams.y;
        #endif
        }

        """;

    /// <summary>
    /// Lighting, and most of the fog, are worked out per vertex: our facets are flat, so the light
    /// is the same across a face anyway, and a software renderer pays for every varying and every
    /// per-pixel instruction on each of the frame's million pixels. Fog starts far off, where our
    /// faces are small against their distance, so the corners' fog holds across them; the fog
    /// amount is passed unclamped where it is clamped per pixel, so a face that reaches into the
    /// fog keeps its gradient.
    /// </summary>
    private const string VertexLighting = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float unlit;
        uniform vec3 viewPos;
        uniform vec3 emission;
        out vec4 fragColor;
        #ifdef TEXTURED
        out vec2 fragTexCoord;
        #endif
        #if defined(FOG_PER_PIXEL)
        out vec3 fragOffset;
        #elif defined(TEXTURED)
        out float fragKeep;
        #endif
        void light(vec3 world, vec3 normal)
        {
            vec4 base = colDiffuse * vertexColor;
            float diffuse = max(dot(normalize(normal), -lightDir), 0.0);
            vec3 lit = base.rgb * (ambient + lightColor * diffuse);
            fragColor = vec4(mix(lit, base.rgb, unlit) + emission, base.a);
        #ifdef TEXTURED
            fragTexCoord = vertexTexCoord;
        #endif
        #if defined(FOG_PER_PIXEL)
            // The offset, not its length, is passed on: a length taken at the corners is badly off
            // inside a face that reaches past the camera.
            fragOffset = world - viewPos;
        #elif defined(TEXTURED)
            fragKeep = fogKeep(length(world - viewPos));
        #else
            fragColor.rgb = mix(fogColor, fragColor.rgb, clamp(fogKeep(length(world - viewPos)), 0.0, 1.0));
        #endif
        }

        """;

    private const string VertexMain = """
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        void main()
        {
            light(vec3(matModel * vec4(vertexPosition, 1.0)), vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string InstancedVertexMain = """
        in mat4 instanceTransform;
        uniform mat4 mvp;
        void main()
        {
            vec4 world = instanceTransform * vec4(vertexPosition, 1.0);
            // Inverse-transpose up to scale: the cofactor columns, turned by the sign of the determinant.
            mat3 m = mat3(instanceTransform);
            vec3 c0 = cross(m[1], m[2]);
            vec3 c1 = cross(m[2], m[0]);
            vec3 c2 = cross(m[0], m[1]);
            light(world.xyz, sign(dot(m[0], c0)) * (mat3(c0, c1, c2) * vertexNormal));
            gl_Position = mvp * world;
        }
        """;

    /// <summary>Plain surfaces arrive lit and fogged, so their pixels only pass the colour on.</summary>
    private const string FragmentMain = """
        in vec4 fragColor;
        #ifdef TEXTURED
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        #endif
        #if defined(FOG_PER_PIXEL)
        in vec3 fragOffset;
        #elif defined(TEXTURED)
        in float fragKeep;
        #endif
        out vec4 finalColor;
        void main()
        {
            vec4 c = fragColor;
        #ifdef TEXTURED
            c *= texture(texture0, fragTexCoord);
        #endif
        #ifdef DROP_CLEAR
            if (c.a < 0.5 / 255.0)
            {
                discard;
            }
        #endif
        #if defined(FOG_PER_PIXEL)
            finalColor = vec4(mix(fogColor, c.rgb, clamp(fogKeep(length(fragOffset)), 0.0, 1.0)), c.a);
        #elif defined(TEXTURED)
            finalColor = vec4(mix(fogColor, c.rgb, clamp(fragKeep, 0.0, 1.0)), c.a);
        #else
            finalColor = c;
        #endif
        }
        """;
}
