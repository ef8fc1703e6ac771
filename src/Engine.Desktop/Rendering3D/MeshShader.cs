/*
 * Shader source text only; Raylib3DRenderer compiles it on first use, pairing the one vertex stage
 * with either fragment stage. The renderer looks up the uniforms it sets by name, so renaming one
 * here means changing its lookup there as well. Names such as mvp, matNormal, texture0 and
 * colDiffuse are those Raylib binds by itself.
 */
namespace Engine.Desktop;

/// <summary>
/// The shaders of the 3D pass: texture times colour, a directional light with ambient, distance fog; and for unlit
/// materials texture times colour alone (the same picture, and far fewer operations per pixel under software rendering).
/// </summary>
internal static class MeshShader
{
    /// <summary>
    /// uvTransform holds the scale in xy and the offset in zw. Under a perspective projection
    /// gl_Position.w is the depth along the view axis, which the fog uses.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out float fragDepth;
        void main()
        {
            fragTexCoord = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            fragDepth = gl_Position.w;
        }
        """;

    /// <summary>
    /// Fog grows linearly over fogRange: from 10 to 50, a depth of 30 gives 0.5, then scaled by the
    /// fog colour's alpha. The 0.001 floor avoids dividing by zero.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in float fragDepth;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lightDir;
        uniform float ambient;
        uniform float unlit;
        uniform vec4 fogColor;
        uniform vec2 fogRange;
        out vec4 finalColor;
        void main()
        {
            vec4 base = texture(texture0, fragTexCoord) * colDiffuse;
            float d = max(dot(normalize(fragNormal), -lightDir), 0.0);
            float light = mix(ambient + (1.0 - ambient) * d, 1.0, unlit);
            vec3 lit = base.rgb * light;
            float fog = clamp((fragDepth - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0) * fogColor.a * (1.0 - unlit);
            finalColor = vec4(mix(lit, fogColor.rgb, fog), base.a);
        }
        """;

    public const string UnlitFragment = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = texture(texture0, fragTexCoord) * colDiffuse;
        }
        """;
}
