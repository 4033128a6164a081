namespace QuorvaDrift.Desktop.Rendering;

/// <summary>GLSL 330 source of the world shader: one sun, ambient, vertex colours, material tint and emission, distance fog.</summary>
internal static class LitShaderSource
{
    /// <summary>
    /// Lighting is worked out per vertex: our facets are flat, so the light is
    /// the same across a face anyway, and a software renderer pays for every varying and every
    /// per-pixel instruction on each of the frame's million pixels.
    /// </summary>
    private const string VertexLighting = """
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform vec3 lightColor;
        uniform vec3 ambient;
        uniform float unlit;
        uniform vec3 viewPos;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        out vec3 fragOffset;
        void light(vec3 world, vec3 normal)
        {
            vec4 base = colDiffuse * vertexColor;
            float diffuse = max(dot(normalize(normal), -lightDir), 0.0);
            vec3 lit = base.rgb * (ambient + lightColor * diffuse);
            fragColor = vec4(mix(lit, base.rgb, unlit), base.a);
            fragTexCoord = vertexTexCoord;
            // The offset, not its length, is passed on: a length taken at the corners is badly off
            // inside a big triangle (the ground), and fog must be right near the camera.
            fragOffset = world - viewPos;
        }
        """;

    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        """ + VertexLighting + """
        void main()
        {
            light(vec3(matModel * vec4(vertexPosition, 1.0)), vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>The same vertex stage for many copies of one mesh: each copy brings its model matrix as an attribute.</summary>
    public const string InstancedVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in mat4 instanceTransform;
        uniform mat4 mvp;
        """ + VertexLighting + """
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

    /// <summary>
    /// The pixel stage, made in variants rather than branching on uniforms: a software renderer
    /// runs both sides of a branch for every pixel, so a texture fetch or a fog curve a surface does
    /// not use would still cost each of its pixels.
    /// </summary>
    /// <param name="textured">Multiply by the material's texture (most of our surfaces are plain vertex colour).</param>
    /// <param name="exponentialFog">Exponential fog from <c>fogParams.z</c>; otherwise the fog is linear in
    /// the distance d, <c>clamp(fogParams.x * d + fogParams.y)</c>, which also covers "no fog" (0, 1).</param>
    public static string Fragment(bool textured, bool exponentialFog) =>
        "#version 330\n"
        + (textured ? "#define TEXTURED\n" : "")
        + (exponentialFog ? "#define EXP_FOG\n" : "")
        + FragmentBody;

    private const string FragmentBody = """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        in vec3 fragOffset;
        uniform sampler2D texture0;
        uniform vec3 emission;
        uniform vec3 fogColor;
        uniform vec4 fogParams;
        out vec4 finalColor;
        void main()
        {
            vec4 c = fragColor;
        #ifdef TEXTURED
            c *= texture(texture0, fragTexCoord);
        #endif
            float fragDistance = length(fragOffset);
        #ifdef EXP_FOG
            float keep = exp(-fogParams.z * fragDistance);
        #else
            float keep = clamp(fogParams.x * fragDistance + fogParams.y, 0.0, 1.0);
        #endif
            finalColor = vec4(mix(fogColor, c.rgb + emission, keep), c.a);
        }
        """;
}
