@pass
varying vec3 v_Normal;
varying vec3 v_FromCamera;
varying vec3 v_Tint;

@vertex
void main()
{
    vec3 position = worldPosition();
    v_Normal = worldNormal();
    v_FromCamera = position - u_CameraPosition.xyz;
    v_Tint = a_Tint.rgb;
    gl_Position = u_ViewProjection * vec4(position, 1);
}

@fragment
// Deep in the middle and bright at the rim, as if light came through, with a sharp glint of the sun.
void main()
{
    vec3 normal = normalize(v_Normal), view = normalize(v_FromCamera);
    float rim = 1.0 - saturate(-dot(normal, view));
    float glint = smoothstep(0.93, 0.97, dot(reflect(view, normal), u_ToSun.xyz));
    vec3 body = mix(v_Tint * v_Tint * 0.8, v_Tint * 1.05, saturate(0.4 + 0.6 * dot(normal, u_ToSun.xyz)));
    o_Color = vec4(mix(body + rim * rim * (0.45 * v_Tint + 0.12), vec3(1), 0.8 * glint), 1);
}
