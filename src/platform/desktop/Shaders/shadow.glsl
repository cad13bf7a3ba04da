#ifdef VERTEX
uniform mat4 model;

void main()
{
    gl_Position = project((model * vec4(position, 1.0)).xyz);
}
#else
void main()
{
}
#endif
