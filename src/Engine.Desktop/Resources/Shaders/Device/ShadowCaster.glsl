@pass

@vertex
void main()
{
    gl_Position = u_ViewProjection * vec4(worldPosition(), 1);
}

@fragment
void main() { }
