// Widgets and other pictures without depth or light.
varying vec4 shade;
varying vec2 texel;

#ifdef VERTEX
void main()
{
    gl_Position = project(position);
    shade = color;
    texel = uv;
}
#else
uniform sampler2D picture;

void main()
{
    // Biased, so that a shrunken icon is never enlarged from a smaller copy.
    pixel = shade * texture(picture, texel, -0.5);
}
#endif
