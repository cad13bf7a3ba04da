// Meshes. A software rasteriser pays for every line of the pixel stage a million times a frame, so whatever can be
// is worked out for each vertex instead.
uniform vec4 eye;            // w: seconds
uniform vec4 towardSun;
uniform vec4 sun;
uniform vec4 skyLight;
uniform vec4 groundLight;
uniform vec4 horizon;        // w: the alpha of opaque pixels
uniform vec4 haze;           // x * depth + y is its thickness; z: the number of lights; w: a shadow texel in metres
uniform vec4 lightPlaces[4]; // w: 1 / range
uniform vec4 lightColors[4];
uniform vec4 finish;         // xy: texture offset; z: gloss
uniform vec4 rim;

varying vec4 shade;          // the colour without the sun, and the opacity
varying float thickness;
#ifdef LIT
varying vec3 sunshine;
#endif
#ifdef TEXTURED
varying vec2 texel;
#endif
#ifdef SHADOWED
varying vec3 staticSpot;
#endif
#ifdef FINESHADOWS
varying vec3 movingSpot;
#endif
#if defined(SHEEN) || defined(SCANLINES) || defined(PIXELLIGHTS)
#define DETAILED
varying vec3 place;
varying vec3 facing;
#endif
#ifdef PIXELLIGHTS
varying vec3 albedo;
#endif

// Lamps.cs bakes static lights by the same rule.
vec3 pointLights(vec3 at, vec3 normal)
{
    vec3 sum = vec3(0.0);
    for (int i = 0; i < int(haze.z); i++)
    {
        vec3 toward = lightPlaces[i].xyz - at;
        float gap = length(toward) + 0.001;
        float fade = max(1.0 - gap * lightPlaces[i].w, 0.0);
        sum += lightColors[i].rgb * fade * fade * max(dot(normal, toward) / gap * 0.75 + 0.25, 0.0);
    }
    return sum;
}

#ifdef VERTEX
uniform mat4 model;
uniform vec4 normalScale;
uniform vec4 tint;
uniform mat4 toStaticShadows;
uniform mat4 toMovingShadows;

const float LampRange = 2.0;

void main()
{
    vec3 world = position;
    vec3 normal = packedNormal * 2.0 - 1.0;
    shade = color;
#ifdef MOVING
    world = (model * vec4(position, 1.0)).xyz;
    normal = normalize(mat3(model) * (normal * normalScale.xyz));
    shade *= tint;
#endif
    gl_Position = project(world);
    thickness = gl_Position.w * haze.x + haze.y;
#ifdef TEXTURED
    texel = uv + finish.xy;
#endif
#ifdef DETAILED
    place = world;
    facing = normal;
#endif
#ifdef LIT
    // The root keeps slanting light strong, as it would be if colours were summed before the screen's gamma.
    float incidence = dot(normal, towardSun.xyz);
    sunshine = shade.rgb * sun.rgb * sqrt(max(incidence, 0.0)) * smoothstep(0.0, 0.2, incidence);

    // Walls in the shade differ a little by their heading, so that their corners stay visible.
    vec3 light = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5);
    light *= 1.0 + 0.06 * (normal.x * normal.x - normal.z * normal.z) + 0.05 * dot(normal.xz, towardSun.xz);
#ifdef PIXELLIGHTS
    albedo = shade.rgb;
#else
    light += pointLights(world, normal);
#endif
    shade.rgb *= light + lamp * LampRange;
#endif
#ifdef SHADOWED
    vec4 lifted = vec4(world + normal * haze.w, 1.0);
    staticSpot = (toStaticShadows * lifted).xyz;
#endif
#ifdef FINESHADOWS
    movingSpot = (toMovingShadows * lifted).xyz;
#endif
}
#else
uniform sampler2D picture;
uniform sampler2DShadow staticShadows;
uniform sampler2DShadow movingShadows;

float softly(sampler2DShadow map, vec3 spot)
{
    vec3 reach = vec3(0.7, 0.25, 0.0) / float(textureSize(map, 0).x);
    vec3 across = vec3(-reach.y, reach.x, 0.0);
    return 0.25 * (texture(map, spot + reach) + texture(map, spot - reach)
        + texture(map, spot + across) + texture(map, spot - across));
}

float sunlit()
{
#if defined(FINESHADOWS)
    return softly(staticShadows, staticSpot) * softly(movingShadows, movingSpot);
#elif defined(SHADOWED)
    return texture(staticShadows, staticSpot);
#else
    return 1.0;
#endif
}

void main()
{
    vec4 result = shade;
    float open = sunlit();
#ifdef LIT
    result.rgb += sunshine * open;
#endif
#ifdef DETAILED
    vec3 normal = normalize(facing);
#endif
#ifdef PIXELLIGHTS
    result.rgb += albedo * pointLights(place, normal);
#endif
#ifdef TEXTURED
    result *= texture(picture, texel);
#endif
#ifdef SHEEN
    vec3 toEye = normalize(eye.xyz - place);
    float mirror = max(dot(normal, normalize(toEye + towardSun.xyz)), 0.0);
    float grazing = 1.0 - abs(dot(normal, toEye));
    grazing *= grazing;
    result.rgb += finish.z * (sun.rgb * open * mirror / (40.0 - 39.0 * mirror) + horizon.rgb * grazing * grazing * 0.2);
    result += vec4(rim.rgb, 1.0) * rim.a * grazing;
#endif
#ifdef SCANLINES
    float line = abs(fract(place.y * 14.0 - eye.w * 1.5) * 2.0 - 1.0);
    result *= vec4(vec3(0.75 + 0.5 * line), 0.55 + 0.45 * line);
#endif
    float veil = clamp(thickness, 0.0, 1.0);
    veil *= 2.0 - veil;
#if defined(ADDITIVE)
    pixel = vec4(result.rgb, result.a * (1.0 - veil));
#elif defined(BLENDED)
    pixel = vec4(mix(result.rgb, horizon.rgb, veil), result.a);
#else
    pixel = vec4(mix(result.rgb, horizon.rgb, veil), horizon.w);
#endif
}
#endif
