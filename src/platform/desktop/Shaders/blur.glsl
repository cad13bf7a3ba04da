// One direction of the bloom's blur.
varying vec2 texel;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position, 1.0);
    texel = uv;
}
#else
uniform sampler2D picture;
uniform vec4 stride;         // xy: the way between taps; z: the brightness below which nothing glows

vec3 tap(float steps)
{
    vec3 seen = texture(picture, texel + stride.xy * steps).rgb;
    float excess = max(dot(seen, vec3(0.36, 0.44, 0.2)) - stride.z, 0.0) / (1.0 - stride.z);
    return stride.z > 0.0 ? seen * excess * excess : seen;
}

void main()
{
    pixel = vec4(tap(0.0) * 0.227 + (tap(1.38) + tap(-1.38)) * 0.316 + (tap(3.23) + tap(-3.23)) * 0.07, 1.0);
}
#endif
