// Turns the picture of the world into the one that is shown: motion blur, bloom and colour grading.
varying vec2 texel;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position, 1.0);
    texel = uv;
}
#else
uniform sampler2D picture;   // alpha is 0 where something travels with the camera
uniform sampler2D glow;
uniform vec4 stride;         // xy: the length of the smear
uniform vec4 grade;          // contrast, saturation, vignette, strength of the glow
uniform vec4 tint;

void main()
{
    vec4 centre = texture(picture, texel);
    vec3 result = centre.rgb;
#ifdef SMEARING
    float weights = 1.0;
    for (float along = -0.5; along < 0.6; along += 0.2)
    {
        vec4 other = texture(picture, texel + stride.xy * along);
        result += other.rgb * other.a * centre.a;
        weights += other.a * centre.a;
    }
    result /= weights;
#endif
#ifdef BLOOMING
    result += texture(glow, texel).rgb * grade.w * (1.0 - result * 0.6);
#endif
    result = mix(vec3(dot(result, vec3(0.3, 0.59, 0.11))), result, grade.y);
    result = (result - 0.5) * grade.x + 0.5;
    vec2 outward = texel - 0.5;
    pixel = vec4(result * tint.rgb * (1.0 - grade.z * 2.0 * dot(outward, outward)), 1.0);
}
#endif
