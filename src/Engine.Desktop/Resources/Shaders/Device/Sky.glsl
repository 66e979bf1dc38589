@pass
@depth test
@cull off
varying vec3 v_Direction;

// Spreads the unit square over the far plane.
@vertex
void main()
{
    gl_Position = vec4(a_Position.xy * 2.0 - 1.0, 1, 1);
    vec4 point = u_ClipToWorld * vec4(gl_Position.xy, 0, 1);
    v_Direction = point.xyz / point.w;
}

@fragment
void main()
{
    o_Color = vec4(skyColor(normalize(v_Direction).y), 1);
}
