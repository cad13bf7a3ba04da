// Drawn on the far plane after everything opaque, so that it costs only where it shows.
varying vec3 heading;

#ifdef VERTEX
uniform mat4 unproject;

void main()
{
    gl_Position = vec4(position, 1.0);
    heading = (unproject * vec4(position.xy, 1.0, 0.0)).xyz;
}
#else
uniform sampler2D picture;   // r: the density of cloud; g: how much of it lies toward the light
uniform vec4 towardSun;      // w: how far the clouds have drifted
uniform vec4 sun;
uniform vec4 horizon;
uniform vec4 zenith;
uniform vec4 clouds;         // w: the density at which they begin

void main()
{
    vec3 way = normalize(heading);
    float height = max(way.y, 0.0);
    float low = (1.0 - height) * (1.0 - height);
    vec3 sky = mix(zenith.rgb, horizon.rgb, low * low);

    float apart = 1.0 - dot(way, towardSun.xyz);
    float clear = min(height * 6.0, 1.0);
    float glare = min(0.03 / (0.1 + apart) + 0.0007 / (0.0003 + apart), 1.0);
    sky = mix(sky, 0.62 + sun.rgb * 0.7, glare * min(height * 30.0, 1.0));

    vec2 cloud = textureLod(picture, way.xz * (0.4 / (height + 0.3)) + towardSun.w, 0.0).rg;
    float cover = smoothstep(clouds.w, clouds.w + 0.16, cloud.r) * clear * 0.92;
    vec3 underside = mix(clouds.rgb, zenith.rgb, 0.35) * 0.92;
    pixel = vec4(mix(sky, mix(underside, clouds.rgb, cloud.g), cover), 1.0);
}
#endif
